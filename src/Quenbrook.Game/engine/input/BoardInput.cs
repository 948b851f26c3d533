/*
 * Reads the pointer and the back key on each Update and routes a press by the state of the level.
 * A press inside the viewport skips the pre-win animations or, during play with nothing falling or
 * blocked, goes to the selected booster or starts a drag. A dragged item is also passed to the
 * double tap detector, whose callback sets off a special.
 */
namespace Quenbrook;

/// <summary>Turns presses on the board into drags, double taps and booster hits, and answers the back key.</summary>
internal sealed class BoardInput
{
    private readonly LevelManager level;
    private readonly DoubleTap doubleTap;
    private Item? pressedItem;

    public BoardInput(LevelManager level)
    {
        this.level = level;
        doubleTap = new DoubleTap(OnDoubleTap);
    }

    private bool TakesPresses =>
        level.GameStatus == GameState.Playing
        && level.Activity is { bFallDownInProgress: false, DragBlocked: false, bHandlingNoMatches: false };

    private static bool IsPopupUp => PopupManager.Current?.IsPopupOpenedOrOpening() == true;

    public void Update(InputState input)
    {
        doubleTap.Update();
        if (input.BackReleased)
            OnBack();
        // The press is handled before the release, so when both arrive in one update the item is
        // still let go.
        if (input.PointerPressed)
            OnPress(Viewport.Main.PixelToScreen(input.PointerPosition));

        // Wherever the button comes up, even outside the window.
        if (input.PointerReleased)
        {
            pressedItem?.dragThis = false;
            pressedItem = null;
        }
    }

    private void OnBack()
    {
        if (level.GameStatus == GameState.PlayScreen)
            level.Host.RequestQuit();
        else if (level.Scene.CanPause && !IsPopupUp)
            level.Scene.ShowPanel(MenuPauseNew.PanelName);
    }

    private void OnPress(Vector2 onScreen)
    {
        if (!Viewport.Main.Rect.Contains(onScreen))
            return;
        if (level.GameStatus == GameState.PreWinAnimations)
            level.Bonus.SkipPreWin();
        if (level.GameStatus != GameState.Playing)
            return;

        // Raised before the checks below, so a press on a busy board or outside the squares raises
        // it too.
        LevelEvents.Current.StartPlay?.Invoke();
        var point = Camera.Main.ScreenToWorld(onScreen);
        if (!TakesPresses || IsPopupUp || level.Scene.IsPanelShown || level.SquareAt(point) is not { } square)
            return;
        // A booster that takes presses uses up this one even if Apply then refuses the square, so
        // no drag starts.
        if (BoosterAim.Takes(level.Boosters.ActivatedBoost))
        {
            BoosterAim.Apply(level.Boosters, square);
        }
        else if (square.CanGoOut() && square.item.IfExists() is { } item)
        {
            pressedItem = item;
            item.StartDrag(point);
            doubleTap.OnMouseDown(item);
        }
    }

    private void OnDoubleTap(Item item)
    {
        if (level.Boosters.ActivatedBoost != BoostType.None || !Item.IsTypePowerup(item.currentType)
            || !TutorialGates.FTUEAllowsDoubeTap(item.square))
            return;

        // Reached only when the checks above pass, so a refused double tap uses up no move.
        level.Clock.OnMove(bDecrementLimit: true);
        level.Activity.dragBlocked = true;
        item.DestroyItem();
        level.Cascade.FindMatchesPostAllDestroy(level.Tuning.doubleTabDestroyFallDelay);
        APFtueManager.Instance.OnItemDoubleTapped();
    }
}
