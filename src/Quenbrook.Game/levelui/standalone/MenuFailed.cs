namespace Quenbrook;

/// <summary>The standalone result of a loss: which goals were reached. It leads to the play screen or the map.</summary>
internal sealed class MenuFailed(StandaloneView view) : StandaloneMenu(view)
{
    private readonly GoalsWell targets = view.AddGoals();

    protected override bool ClosesOnBack => false;

    protected override void OnCreate()
    {
        View.AddButton("strTryAgain", CloseMenu);
        View.AddButton("strLeaveLevel", BackToMap, Tone.Danger);
    }

    protected override void OnFinished() => UpdateTargets();

    protected override void OnClosed() => Level.gameStatus = GameState.PlayScreen;

    private void UpdateTargets() =>
        targets.Show(Level.GetTargets(), goal => goal.type == TargetType.SCORE ? goal.count - LevelManager.Score : goal.left);
}
