namespace Quenbrook;

/// <summary>What a chest on the map may hold. Opening one pays a single set, drawn at random.</summary>
internal sealed class LevelBoxReward
{
    public List<GenericRewardData> RewardSets = [];
}
