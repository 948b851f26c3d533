namespace Quenbrook;

/// <summary>Everything the game gives away: the text "REWARDS_BOX_CONFIG". Coins are the gems that the player sees.</summary>
internal sealed class RewardsData
{
    public int FbLoginRewardCoins;
    public int GoogleLoginRewardCoins;
    public int AppleLoginRewardCoins;
    public int StarBoxStarCount;
    public int LevelChestLevelCount;

    // Gems per video and videos per day. "TopT" values are for players in a top-tier country.
    public int TopTAdWatchFreeCoins;
    public int TopTAdWatchFreeCoinsCap;
    public int AdWatchFreeCoins;
    public int AdWatchFreeCoinsCap;
    public int TopTFreeBoosterCap;
    public int FreeBoosterCap;

    public StarBoxReward StarGiftBoxRewards = new();
    public List<LevelRewardData> LevelEndRewards = [];
    public LevelBoxReward LevelChestRewards = new();
    public ExtraMovesConfig ExtraMovesConfig = new();
    public AdBoosterConfig AdBoosterConfig = new();
    public int RewardedRateAppCoins;
    public List<GenericRewardData> DailyLoginReward = [];
    public BoosterRewardConfig FreePreBoosterConfig = new();
}
