namespace Quenbrook;

/// <summary>The bubble that shows what a chest holds, until the next tap anywhere.</summary>
internal sealed class RewardTooltipPanel(RewardRow slots) : Behaviour
{
    private long shownInFrame;

    public void Show(GenericRewardData rewards)
    {
        slots.Show(rewards);
        (Node.Active, shownInFrame) = (true, Time.Frame);
        Node.PopIn();
    }

    public void Close() => Node.Active = false;

    protected override void OnCreate() => Close();

    protected override void OnUpdate()
    {
        if (Host.Input.PointerReleased && Time.Frame > shownInFrame)
            Close();
    }
}
