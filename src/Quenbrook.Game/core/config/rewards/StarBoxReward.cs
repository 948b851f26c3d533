namespace Quenbrook;

/// <summary>What a star box may hold. Opening one pays a single set, drawn at random.</summary>
internal sealed class StarBoxReward
{
    public List<GenericRewardData> RewardSets = [];
}
