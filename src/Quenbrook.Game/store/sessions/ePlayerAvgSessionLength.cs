namespace Quenbrook;

/// <summary>How long the player plays in an average sitting.</summary>
internal enum ePlayerAvgSessionLength
{
    VeryLow,
    Low,
    Medium,
    High,
}
