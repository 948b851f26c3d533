namespace Quenbrook.Protocol;

/// <summary>The specials that one Power Rush tier drops on the board.</summary>
public sealed class TierReward
{
    public List<ItemsTypes> BoosetersList = [];
}
