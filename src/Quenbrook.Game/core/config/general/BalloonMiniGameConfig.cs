namespace Quenbrook;

/// <summary>Timing and prizes of the balloon game. Times are in seconds.</summary>
internal sealed class BalloonMiniGameConfig
{
    public int UnlockLevel;
    public float GamePlayTime;
    public float NextWaveDelay;
    public int ActivationMinTime;
    public int ActivationMaxTime;

    /// <summary>The rest after a finished game.</summary>
    public int RepeatActualTime;

    /// <summary>Percent chance that a popped balloon pays.</summary>
    public int BalloonRewardProvability;
    public int BalloonGemsReward;
}
