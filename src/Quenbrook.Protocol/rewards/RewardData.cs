namespace Quenbrook.Protocol;

/// <summary>A reward that the server hands out.</summary>
public sealed class RewardData
{
    public int CoinReward;
    public List<BoostersRewardData> Boosters = [];
    public int SuppliesReward;
    public int InfiniteLivesDuration;
}
