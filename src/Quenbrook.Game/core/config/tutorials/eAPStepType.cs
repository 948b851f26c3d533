namespace Quenbrook;

/// <summary>The kinds of step in a lesson on the board.</summary>
internal enum eAPStepType
{
    None = 0,
    NarrationWithPoint = 1,
    NarrationWithTap = 2,
    NarrationWithDoubleTap = 3,
    NarrationWithSwap = 4,
    NarrationWithPowerupSelect = 5,
    WaitForLevelComplete = 6,
}
