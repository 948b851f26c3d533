namespace Quenbrook;

/// <summary>When an interstitial may come: from a level of the configuration's on, and then once in so many seconds.</summary>
internal sealed class InterstitialPacing
{
    private int secondsBetween = 240;
    private int secondsWaited;
    private int startLevel = 1;
    private bool due = true;

    /// <summary>Whether the player is far enough into the game to see interstitials at all.</summary>
    public bool Reaches(int level) => level >= startLevel;

    public bool MayShowAt(int level) => due && Reaches(level);

    /// <summary>Starts the wait until the next one.</summary>
    public void Shown() => due = false;

    /// <summary>Players in the countries that pay the most for ads wait a time of their own.</summary>
    public void Read(MiscellaneousData config, bool topTierCountry)
    {
        secondsBetween = topTierCountry ? config.AdsConfig.TopTierInterTimeInterval : config.AdsConfig.InterstitialTimeInterval;
        startLevel = config.InterstitialStartLevel;
    }

    /// <summary>Counts one second of the wait.</summary>
    public void Tick()
    {
        if (!due && secondsWaited++ >= secondsBetween)
            (secondsWaited, due) = (0, true);
    }
}
