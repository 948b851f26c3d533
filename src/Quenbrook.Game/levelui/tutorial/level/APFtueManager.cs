namespace Quenbrook;

/// <summary>Runs the tutorial steps inside a level.</summary>
internal sealed class APFtueManager
{
    private APFTUEStepData? step;

    public static APFtueManager Instance => GameHost.Current.Own<APFtueManager>();

    /// <summary>The running step, or null.</summary>
    public APFTUEStepData? GetCurrStepData() => step;

    public void Begin(APFTUEStepData next) => step = next;

    /// <summary>A step is waiting for the player to do as it says.</summary>
    public bool IsStepPending() => step is { StepType: not eAPStepType.WaitForLevelComplete };

    /// <summary>Whether the running step asks for a tap, or a double tap, on that cell.</summary>
    public bool StepPointsAt(Square square) => step?.Data.Contains($"({square.col},{square.row})") == true;

    /// <summary>While a step waits for the player, only the swap that it asks for counts.</summary>
    public bool AllowsSwap(Square from, Square to) =>
        !IsStepPending() || (step?.StepType == eAPStepType.NarrationWithSwap && StepPointsAt(from) && StepPointsAt(to));

    /// <summary>While a step waits for the player, only the booster that it asks for can be selected.</summary>
    public bool AllowsBoostButton(BoostType kind) =>
        !IsStepPending() || (step?.StepType == eAPStepType.NarrationWithPowerupSelect && step.Data.Contains(kind.ToString()));

    public void OnBoostButtonActivated() => End(eAPStepType.NarrationWithPowerupSelect);

    public void OnItemSwaped() => End(eAPStepType.NarrationWithSwap);

    public void OnItemTapped() => End(eAPStepType.NarrationWithTap);

    public void OnItemDoubleTapped() => End(eAPStepType.NarrationWithDoubleTap);

    public void OnLevelCompleted() => End(eAPStepType.WaitForLevelComplete);

    private void End(eAPStepType kind)
    {
        if (step?.StepType == kind)
            step = null;
    }
}
