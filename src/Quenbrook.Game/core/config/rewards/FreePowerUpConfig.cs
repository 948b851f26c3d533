namespace Quenbrook;

/// <summary>When a video for a power-up is offered, and what it may give.</summary>
internal sealed class FreePowerUpConfig
{
    public int PercentMovesCompleted;
    public int StartLevel;
    public BoosterRewardConfig PowerupReward = new();
}
