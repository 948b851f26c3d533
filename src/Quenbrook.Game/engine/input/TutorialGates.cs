namespace Quenbrook;

/// <summary>While a tutorial step runs, only the tap that it asks for counts.</summary>
internal static class TutorialGates
{
    public static bool FTUEAllowsTap(Square sq1) => Allows(eAPStepType.NarrationWithTap, sq1);

    public static bool FTUEAllowsDoubeTap(Square sq1) => !sq1.item.Exists() || Allows(eAPStepType.NarrationWithDoubleTap, sq1);

    private static bool Allows(eAPStepType gesture, Square square) =>
        APFtueManager.Instance.GetCurrStepData() is not { StepType: not eAPStepType.WaitForLevelComplete } step
        || (step.StepType == gesture && APFtueManager.Instance.StepPointsAt(square));
}
