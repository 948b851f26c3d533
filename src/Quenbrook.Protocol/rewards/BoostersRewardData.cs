namespace Quenbrook.Protocol;

/// <summary>A number of boosters of one kind.</summary>
public sealed class BoostersRewardData
{
    public BoostType BoosterType;
    public int Count;
}
