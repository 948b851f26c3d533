namespace Quenbrook;

/// <summary>
/// Runs the menu's tutorial one step at a time: the stages that every new player goes through, and the one-off lessons.
/// Only whole stages are saved, so one that is left halfway starts again. Its node is inactive while nothing runs.
/// </summary>
internal sealed class FtueManager(FtueView view) : Behaviour
{
    private readonly FTUEScriptData script = LoadedGameConfigurations.Instance.FtueConfig;
    private readonly TutorialStepSlot slot = new(view);
    private int stageIdx;
    private int stepIdx;

    public static FtueManager? Current => GameHost.Current.Find<FtueManager>();

    public FtueView View => view;

    public FtueStep? CurrentStep => slot.Step<FtueStep>();

    public bool UnforceStepRunning => CurrentUnforcedFtueEvent != eUnforcedFtueEvent.None;

    public eUnforcedFtueEvent CurrentUnforcedFtueEvent { get; private set; }

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>Gives the menu its tutorial, and tells the popups about it.</summary>
    public static void AddTo(Scene scene, PopupManager popups)
    {
        var view = scene.Add(new FtueView());
        var runner = view.Add(new FtueManager(view));

        // Outside the runner's node, or a popup that is open when a script ends would vanish with it.
        popups.FtueParent = scene.Add(new Canvas(FtueView.PopupLayer) { Name = nameof(popups.FtueParent) });
        popups.IsOptionalTutorialRunning = () => runner.UnforceStepRunning;
    }

    public static bool CanInitUnforcedStep(eUnforcedFtueEvent lesson) => lesson switch
    {
        eUnforcedFtueEvent.OnPreBoosterIntro =>
            Player.BoostersOwned.Any(owned => owned is { BoosterType: BoostType.Explosive, Count: > 0 }),
        eUnforcedFtueEvent.OnThemeCompleted => MapScreen.Instance is not null,
        eUnforcedFtueEvent.OnMapVisit => MapScreen.Instance is { ShowTransitionWorld: false },
        eUnforcedFtueEvent.OnTrashFill => true,
        eUnforcedFtueEvent.OnQuestScreenVisit => DailyQuestManager.Current is not null,
        _ => false,
    };

    /// <summary>Starts a one-off lesson, in place of any that is running. The screen that it is about runs this routine.</summary>
    public IEnumerator<Wait> InitUnforcedEvent(eUnforcedFtueEvent lesson, float delaySeconds)
    {
        if (!CanInitUnforcedStep(lesson))
            yield break;
        if (delaySeconds > 0)
            yield return Wait.Seconds(delaySeconds);
        if (Player.IsFtueRunning())
            yield break;

        Node.Active = true;
        (CurrentUnforcedFtueEvent, stageIdx, stepIdx) = (lesson, 0, -1);
        GotoNextStep();
    }

    public void GotoNextStep()
    {
        if (UnforceStepRunning)
        {
            stepIdx++;
            ContinueLesson();
        }
        else
        {
            CustomAnalyticsEvent.LogEvent("event_ftue", [new("ftue_step", GetTotalStepNumber(stageIdx, stepIdx))]);
            stepIdx++;
            ContinueStages();
        }
    }

    public void StartNewStep(FTUEStepData record)
    {
        var step = CreateStep(record);
        slot.Hold(step);
        step?.OnStepInit();
    }

    public void SetDarkLayerActiveOpacity(float alpha) => view.DarkLayer.SetOpacity(alpha);

    public void FTUEComplete()
    {
        (CurrentUnforcedFtueEvent, stageIdx, stepIdx) = (eUnforcedFtueEvent.None, 0, 0);
        Node.Active = false;
        slot.Drop();
        SetDarkLayerActiveOpacity(0);
    }

    /// <summary>The number of a step, counted from 1 through all stages.</summary>
    public int GetTotalStepNumber(int stage, int step) =>
        script.StagesData.Take(stage).Sum(earlier => earlier.StepsData.Count)
        + Math.Min(step + 1, script.StagesData[stage].StepsData.Count);

    protected override void OnCreate() => ClaimSingleInstance<FtueManager>();

    protected override void OnStart() => After(Wait.EndOfFrame, Resume);

    protected override void OnLateUpdate() => view.Shield.BlocksPointer = CurrentStep is { HoldsInput: true };

    private void Resume()
    {
        stageIdx = Player.FtueStagesCompleted;
        if (Player.IsFtueRunning() && !LocalDataManager.Instance.SkipFtue)
            ContinueStages();
        else
            FTUEComplete();
    }

    private void ContinueStages()
    {
        while (stageIdx < script.StagesData.Count && stepIdx >= script.StagesData[stageIdx].StepsData.Count)
        {
            stepIdx = 0;
            Player.UpdateFtueStageProgress(++stageIdx);
        }

        if (stageIdx < script.StagesData.Count)
            StartNewStep(script.StagesData[stageIdx].StepsData[stepIdx]);
        else
            FTUEComplete();
    }

    private void ContinueLesson()
    {
        var steps = script.UnforcedScript.Find(lesson => lesson.FtueEvent == CurrentUnforcedFtueEvent)?.StageData.StepsData;
        if (stepIdx < steps?.Count)
        {
            StartNewStep(steps[stepIdx]);
            return;
        }

        // A lesson without a script stays undone, in case a later configuration brings one.
        if (steps is not null)
            Player.UnforcedFtueEventComplete(CurrentUnforcedFtueEvent);
        FTUEComplete();
    }

    private FtueStep? CreateStep(FTUEStepData record) => record.StepType switch
    {
        eStepType.Narration => new FtueNarration(this, record),
        eStepType.ClickButton => new FtueOnButtonClick(this, record),
        eStepType.WaitForLevelWin => new FtueLevelComplete(this, record),
        eStepType.WaitPopupClose => new FtueWaitForClose(this, record),
        eStepType.WaitPopupOpen => new FtueWaitForOpen(this, record),
        eStepType.GetUserName => new FtueGetName(this, record),
        eStepType.Wait => new FtueWait(this, record),
        _ => null,
    };
}
