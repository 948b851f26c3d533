namespace Quenbrook;

/// <summary>Pulses a goal's icon whenever its count changes, and shows the new count when the pulse is over.</summary>
internal sealed class GoalCounter(GoalIcon icon, TargetData goal, LevelTuning tuning) : Behaviour
{
    private Tween? pulse;
    private int prevCount;

    protected override void OnUpdate()
    {
        if (goal.left != prevCount)
            Highlight();
        prevCount = goal.left;
    }

    private void Highlight()
    {
        var amp = tuning.tartetHighlightScaleEnd - tuning.targetHighlightScaleStart;
        pulse?.Stop();
        pulse = this
            .Animate(
                tuning.targetHighlightPeriod,
                t => icon.Scale = new Vector2(tuning.targetHighlightScaleStart + amp * float.SinPi(t)))
            .OnComplete(() => icon.ShowLeft(goal.left));
    }
}
