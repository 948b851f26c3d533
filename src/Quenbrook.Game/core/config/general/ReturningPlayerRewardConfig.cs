namespace Quenbrook;

/// <summary>The welcome for a player who has been away for so many seconds.</summary>
internal sealed class ReturningPlayerRewardConfig
{
    public int DeactiveDuartion;
    public GenericRewardData RewardData = new();
}
