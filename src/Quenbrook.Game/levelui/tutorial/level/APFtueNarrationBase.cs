namespace Quenbrook;

/// <summary>
/// A step in which the otter speaks, once the board is quiet. Its arguments begin with the otter's position and a text id.
/// The pause and booster buttons are off from its start, and it can be over before it has shown anything.
/// </summary>
internal abstract class APFtueNarrationBase(APFtueManager runner, APFTUEStepData record) : APFtueStep(runner, record)
{
    private const float PollSeconds = 0.1f;

    private readonly SquareLift lift = new();
    private Widget? highlight;

    protected static LevelManager Level => LevelManager.Instance;

    protected APFtueView View => Runner.View;

    /// <summary>Seconds between the board's coming to rest and the step's showing.</summary>
    protected virtual float UiDelay => Arguments.Seconds(4);

    protected virtual string PointerAnimName => Arguments.Text(3);

    private static bool IsBoardQuiet =>
        GameFieldAnim.inst.IsGameFieldAnimationFinished() && Level.GameStatus is not (GameState.PreWinAnimations or GameState.Win)
        && Level.Activity is { bFallDownInProgress: false, DragBlocked: false };

    public override void OnStepInit()
    {
        Level.Scene.Hud.CanPause = false;
        Level.Boosters.Panel.SetBoosterButtonsInteractable(false);
        View.NarrationPanel.Text.StringId = Arguments.Text(1);
        StartRoutine(CharacterActivate());
    }

    public override void OnStepOver()
    {
        ClearUp();
        base.OnStepOver();
    }

    protected static bool Names(string text, Square square) => text == $"({square.col},{square.row})";

    /// <summary>The square that a script writes as "(column,row)", if the board has it.</summary>
    protected static Square? SquareAt(string text) => Level.LC.squaresArray.FirstOrDefault(square => !square.IsNone() && Names(text, square));

    /// <summary>Lifts and points at what the step is about. False if the player could not do what it asks.</summary>
    protected abstract bool TryShow();

    /// <param name="squares">Parted by spaces.</param>
    protected void Lift(string squares)
    {
        foreach (var square in squares.Split(' ').Select(SquareAt).OfType<Square>())
            lift.UpdateItemSorting(square);
    }

    protected void Lift(Widget? widget) => (highlight = widget)?.LiftedTo = APFtueView.ObjectLayer;

    protected void PointAt(Square square)
    {
        lift.UpdateItemSorting(square);
        View.PointerObj.Show(() => Camera.Main.WorldToScreen(square.WorldPosition), PointerAnimName);
    }

    private IEnumerator<Wait> CharacterActivate()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (!IsBoardQuiet)
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.Seconds(UiDelay);

        // The first step starts before the level has its booster buttons.
        Level.Boosters.Panel.SetBoosterButtonsInteractable(false);
        Runner.SetDarkLayerActiveOpacity(Record.DarkLayerOpacity);
        View.NarrationPanel.Show(Arguments.Text(0), tapGoesOn: IsOfType(eAPStepType.NarrationWithPoint));
        if (TryShow())
            yield break;

        ClearUp();
        Runner.Abandon($"it cannot be done with {string.Join(", ", Record.Data.Skip(2))}.");
    }

    private void ClearUp()
    {
        lift.RestoreItemSorting();
        highlight?.LiftedTo = null;
        View.NarrationPanel.Text.StringId = "strData";
        View.NarrationPanel.Active = View.PointerObj.Active = false;
        Runner.SetDarkLayerActiveOpacity(0);
        Level.Boosters.Panel.SetBoosterButtonsInteractable(true);

        // In these two cases the start of the level turns the button on, when it has finished.
        if (LocalDataManager.Instance.UserData.CurrentMatchThreeLevel != 1 && !Level.Boosters.Plane.IsNPCPlaneAnimPending())
            Level.Scene.Hud.CanPause = true;
    }
}
