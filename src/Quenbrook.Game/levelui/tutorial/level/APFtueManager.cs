namespace Quenbrook;

/// <summary>
/// Runs the lesson of the level being played, if it has one, a step at a time. Nothing is saved: every attempt has the
/// lesson, until the level has been won. <see cref="TutorialGates"/> holds back the moves that a step does not ask for.
/// </summary>
internal sealed class APFtueManager(APFtueView view) : Behaviour
{
    private readonly TutorialStepSlot slot = new(view);
    private List<APFTUEStepData> steps = [];
    private int stepIdx;

    public static APFtueManager Instance => GameHost.Current.Get<APFtueManager>();

    public APFtueView View => view;

    public static Node Create()
    {
        var view = new APFtueView();
        return view.With(new APFtueManager(view));
    }

    public static APFTUEStage? GetStageForCurrentLevel() =>
        LocalDataManager.Current?.GetAPFTUEScript()?.StagesData.Find(stage => stage.level == LevelManager.Instance.currentLevel);

    public APFTUEStepData? GetCurrStepData() => steps.ElementAtOrDefault(stepIdx);

    public APFtueStep? GetCurrFTUEStep() => slot.Step<APFtueStep>();

    /// <summary>A step is waiting for the player to do as it says.</summary>
    public bool IsStepPending() => GetCurrStepData() is { StepType: not eAPStepType.WaitForLevelComplete };

    public void OnItemSwaped() => ProcessStepOver(eAPStepType.NarrationWithSwap);

    public void OnItemTapped() => ProcessStepOver(eAPStepType.NarrationWithTap);

    public void OnItemDoubleTapped() => ProcessStepOver(eAPStepType.NarrationWithDoubleTap);

    public void OnBoostButtonActivated() => ProcessStepOver(eAPStepType.NarrationWithPowerupSelect);

    public void OnLevelCompleted() => ProcessStepOver(eAPStepType.WaitForLevelComplete);

    public void GotoNextStep()
    {
        stepIdx++;
        StartNewStep();
    }

    public void SetDarkLayerActiveOpacity(float alpha) => view.DarkLayer.SetOpacity(alpha);

    /// <summary>Gives up a lesson that does not fit its level, since the player could not get past it.</summary>
    public void Abandon(string reason)
    {
        Log.Warning($"The lesson of level {LevelManager.Instance.currentLevel} ends at step {stepIdx + 1}: {reason}");
        FTUEComplete();
    }

    public void FTUEComplete()
    {
        (steps, stepIdx, Node.Active) = ([], 0, false);
        slot.Drop();
    }

    protected override void OnCreate() => ClaimSingleInstance<APFtueManager>();

    protected override void OnStart()
    {
        if (LocalDataManager.Current is { SkipFtue: false } && !MetaIngameDataBridge.IsLevelReplay)
            steps = GetStageForCurrentLevel()?.StepsData ?? [];
        StartNewStep();
    }

    private void ProcessStepOver(eAPStepType kind)
    {
        if (GetCurrFTUEStep() is { } step && step.IsOfType(kind))
            step.OnStepOver();
    }

    private void StartNewStep()
    {
        slot.Drop();
        if (GetCurrStepData() is not { } record)
        {
            FTUEComplete();
        }
        else if (CreateStep(record) is { } step)
        {
            slot.Hold(step);
            step.OnStepInit();
        }
        else
        {
            Abandon($"{record.StepType} is no kind of step.");
        }
    }

    private APFtueStep? CreateStep(APFTUEStepData record) => record.StepType switch
    {
        eAPStepType.NarrationWithPoint => new APFtueNarrationWithPoint(this, record),
        eAPStepType.NarrationWithTap => new APFtueNarrationWithTap(this, record),
        eAPStepType.NarrationWithDoubleTap => new APFtueNarrationWithDoubleTap(this, record),
        eAPStepType.NarrationWithSwap => new APFtueNarrationWithSwap(this, record),
        eAPStepType.NarrationWithPowerupSelect => new APFtueNarrationWithPowerupSelect(this, record),
        eAPStepType.WaitForLevelComplete => new APFtueWaitForLevelComplete(this, record),
        _ => null,
    };
}
