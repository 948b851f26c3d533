/*
 * Keeps three independent stamps as text fields of the local store, so setting one leaves the
 * others alone. The text passes through unparsed, so writer and reader must agree on its format.
 */
namespace Quenbrook;

/// <summary>When each kind of reward video was last watched.</summary>
internal sealed class AdWatchData(CustomDataManager store)
{
    private readonly Stored<string> coins = store.TextField("LastVideoRewardCoinTimestamp");
    private readonly Stored<string> box = store.TextField("LastVideoRewardBoxTimestamp");
    private readonly Stored<string> plusFive = store.TextField("LastPlusFiveTimestamp");

    public string LastVideoRewardCoinTimestamp { get => coins.Value; set => coins.Value = value; }

    public string LastVideoRewardBoxTimestamp { get => box.Value; set => box.Value = value; }

    public string LastPlusFiveTimestamp { get => plusFive.Value; set => plusFive.Value = value; }
}
