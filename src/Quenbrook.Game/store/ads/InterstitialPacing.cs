namespace Quenbrook;

/// <summary>When an interstitial may come: from a level of the configuration's on, and then once in so many seconds.</summary>
internal sealed class InterstitialPacing
{
    private int timeIntervalForInterstitial = 240;
    private int interstitialTimer;
    private int interstitialStartLevel = 1;
    private bool canShowInterstitial = true;

    /// <summary>Whether the player is far enough into the game to see interstitials at all.</summary>
    public bool Reaches(int level) => level >= interstitialStartLevel;

    public bool MayShowAt(int level) => canShowInterstitial && Reaches(level);

    /// <summary>Starts the wait until the next one.</summary>
    public void Shown() => canShowInterstitial = false;

    /// <summary>Players in the countries that pay the most for ads wait a time of their own.</summary>
    public void Read(MiscellaneousData config, bool topTierCountry)
    {
        var ads = config.AdsConfig;
        timeIntervalForInterstitial = topTierCountry ? ads.TopTierInterTimeInterval : ads.InterstitialTimeInterval;
        interstitialStartLevel = config.InterstitialStartLevel;
    }

    /// <summary>Counts one second of the wait.</summary>
    public void Tick()
    {
        if (!canShowInterstitial && interstitialTimer++ >= timeIntervalForInterstitial)
            (interstitialTimer, canShowInterstitial) = (0, true);
    }
}
