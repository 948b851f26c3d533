namespace Quenbrook;

/// <summary>Flashes the goals of the loaded level, and then has the board built.</summary>
internal sealed class PrePlay(StandaloneView view) : StandaloneMenu(view)
{
    private readonly GoalsWell targetsRoot = view.AddGoals();

    protected override bool ClosesOnBack => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        targetsRoot.Show(Level.GetTargets(), goal => goal.count);
    }

    protected override void OnFinished()
    {
        CloseMenu2(bPlaySwish: false, bPlayClick: false);
        Level.gameStatus = GameState.WaitForPopup;
    }
}
