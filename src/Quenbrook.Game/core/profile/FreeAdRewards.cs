/*
 * Compares two separate daily tallies with caps from the reward configuration, which are looked up
 * at each call. It just answers whether a video is allowed; the caller raises the tally.
 */
namespace Quenbrook;

/// <summary>The videos watched today for free gems and free boosters, against their daily caps.</summary>
internal sealed class FreeAdRewards(CustomDataManager store)
{
    public DailyTally Coins { get; } = new(store.IntField("FreeCoinAdCount"), store.TextField("FreeCoinAdTimeStamp"));

    public DailyTally Boosters { get; } = new(store.IntField("FreeBoostAdCount"), store.TextField("FreeBoostAdTimeStamp"));

    private static RewardsData Caps => LoadedGameConfigurations.Instance.RewardConfig;

    /// <summary>
    /// With a cap of 3, a count of 2 still allows a video and 3 does not.
    /// </summary>
    public bool CanWatchForCoins(bool topTier) =>
        Coins.Today < (topTier ? Caps.TopTAdWatchFreeCoinsCap : Caps.AdWatchFreeCoinsCap);

    public bool CanWatchForBooster(bool topTier) => Boosters.Today < (topTier ? Caps.TopTFreeBoosterCap : Caps.FreeBoosterCap);
}
