namespace Quenbrook;

/// <summary>Seconds of infinite lives for completing one particular level.</summary>
internal sealed class InfiniteLivesLevelConfig
{
    public int LevelNumber;
    public int Duration;
}
