namespace Quenbrook;

/// <summary>Lives, unlock levels and feature settings: the text "MISCELLANEOUS_CONFIG". Durations are in seconds.</summary>
internal sealed class MiscellaneousData
{
    public int MaxLives;

    /// <summary>Gem price of a full refill.</summary>
    public int MaxLivesCost;
    public int MaxLevels;
    public int LiveGenerationTime;
    public int InterstitialStartLevel;

    /// <summary>How long the popup for several videos in a row waits for the next one.</summary>
    public long MutipleAdsWaitTime;
    public AdsConfigs AdsConfig = new();
    public FeatureSwitchConfigs FeatureSwitchConfig = new();
    public RateAppConfig RateAppConfigData = new();
    public int StartTournamentMinLevel;
    public bool OffersFeatureEnabled;
    public int OffersFeatureMinLevel;
    public List<OfferPlacementCooldown> OffersPlacementCooldown = [];
    public BalloonMiniGameConfig BalloonMGConfigData = new();
    public int FreeGemsHomeIconUnlockLevel;
    public int TrashForceFTUELevel;
    public CrossPromoConfig CrossPromoData = new();
    public InfiniteLivesConfig InfiniteLivesConfig = new();
    public OneSignalConfigs OneSignalConfig = new();
    public bool ConsiderLowMemoryForVideoAd;
    public bool ConsiderLowMemoryForInterstitialAd;

    /// <summary>The skill points at which each further skill level begins; the last is also the most a player can have.</summary>
    public int[] SkillLevelSkillPointsBands = [];

    /// <summary>Whether closing a video early still counts as having watched it.</summary>
    public bool GiveRewardOnAdClose;

    public bool IsTopTierCountry(string country) => AdsConfig.TopTierCountries.Contains(country);
}
