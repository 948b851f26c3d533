namespace Quenbrook;

/// <summary>One step of the menu's tutorial. It shows its part, or only waits, and then hands back to the runner.</summary>
internal abstract class FtueStep(FtueManager runner, FTUEStepData record) : Behaviour
{
    private bool withdrawn;
    private bool waiting;

    public eStepType StepType => record.StepType;

    /// <summary>
    /// Whether the rest of the menu is out of reach. That is only ever so while the step offers a way on or ends by itself.
    /// </summary>
    public bool HoldsInput => waiting || (!withdrawn && IsModal);

    protected FtueView View => runner.View;

    protected StepArguments Arguments => new(record.Data);

    protected virtual bool IsModal => false;

    /// <summary>Seconds between its end and the next step.</summary>
    protected virtual float WaitTime => 0;

    public abstract void OnStepInit();

    public void OnStepOver()
    {
        Withdraw();
        waiting = WaitTime > 0;
        if (waiting)
            After(WaitTime, runner.GotoNextStep);
        else
            runner.GotoNextStep();
    }

    protected void Darken() => runner.SetDarkLayerActiveOpacity(record.DarkLayerOpacity);

    /// <summary>Hides what it showed, puts back what it lifted and stops listening. Also runs when it is cut short.</summary>
    protected virtual void ClearUp()
    {
    }

    protected void Withdraw()
    {
        if (withdrawn)
            return;
        withdrawn = true;
        runner.SetDarkLayerActiveOpacity(0);
        ClearUp();
    }

    protected override void OnDisable() => Withdraw();
}
