/*
 * Pauses the level while the player chooses between resuming and giving up. Opening moves the
 * status from Playing to Pause and closing moves it back, whether a button or the dark layer led
 * there.
 */
namespace Quenbrook;

/// <summary>Asks a player who wants to leave a level whether it is worth the tier at stake.</summary>
internal sealed class PowerRushWarning(PowerRushWarningView view) : BasePopup
{
    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.POWERRUSH_WARNING, (PowerRushWarningView view) => new PowerRushWarning(view))
            with
        { CloseOnDarkLayer = true };

    private static LevelManager Level => LevelManager.Instance;

    public override void OnPopupOpenComplete()
    {
        // A level that is not being played keeps the state it has.
        if (Level.GameStatus == GameState.Playing)
            Level.gameStatus = GameState.Pause;
    }

    public override void ClosePopup(bool playSound)
    {
        if (Level.GameStatus == GameState.Pause)
            Level.gameStatus = GameState.Playing;
        base.ClosePopup(playSound);
    }

    public override void OnDarkLayerClicked() => ClosePopup(playSound: true);

    public void Quit()
    {
        // Closing comes first because it sets a paused level back to Playing, so the skip is not
        // raised while this popup still holds the level paused.
        ClosePopup(playSound: false);
        Level.Result.LevelSkipEvent();
    }

    protected override void OnCreate()
    {
        view.TierIcon.Sprite = PowerRushEventManager.TierIcon(MetaIngameDataBridge.PowerRushTierBeforeLevel);
        view.KeepPlaying.Clicked += () => ClosePopup(playSound: false);
        view.Quit.Clicked += Quit;
    }
}
