namespace Quenbrook;

/// <summary>How long the player plays on an average day.</summary>
internal enum ePlayerAvgDailyPlaytime
{
    VeryLow,
    Low,
    Medium,
    High,
}
