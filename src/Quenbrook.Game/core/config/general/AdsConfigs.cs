namespace Quenbrook;

/// <summary>How often interstitials come, and what the video after a win is worth.</summary>
internal sealed class AdsConfigs
{
    public List<string> TopTierCountries = [];
    public int TopTierInterTimeInterval;
    public int InterstitialTimeInterval;
    public int LevelEndCoinsRewardMultipler;
    public int LevelEndCoinsRewardMultiplerUnlockLevel;
}
