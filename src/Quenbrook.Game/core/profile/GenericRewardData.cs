namespace Quenbrook;

/// <summary>A reward of any mix of gems, boosters and infinite lives.</summary>
internal sealed class GenericRewardData
{
    public int CoinReward;
    public List<BoostersCountData> Boosters = [];
    public int SuppliesReward;

    /// <summary>In seconds.</summary>
    public int InfiniteLivesDuration;

    public GenericRewardData()
    {
    }

    public GenericRewardData(RewardData reward)
    {
        CoinReward = reward.CoinReward;
        Boosters = [.. reward.Boosters.Select(booster => new BoostersCountData(booster.BoosterType, booster.Count))];
        SuppliesReward = reward.SuppliesReward;
        InfiniteLivesDuration = reward.InfiniteLivesDuration;
    }
}
