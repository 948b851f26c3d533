namespace Quenbrook;

/// <summary>Shows the help picture that the level names, and pauses the level meanwhile.</summary>
internal sealed class HelpPanel(HelpPanelView view) : IngameBasePopup(view)
{
    public const string PanelName = "Help";

    private static LevelManager Level => LevelManager.Instance;

    public void Play()
    {
        // The level may still be starting, or have ended in a cascade: only a pause is this panel's to end.
        if (Level.GameStatus == GameState.Pause)
            Level.gameStatus = GameState.Playing;
        OnPopupClose();
    }

    protected override void OnCreate()
    {
        view.Play.Clicked += Play;
        view.Close!.Clicked += Play;
    }

    protected override void OnEnable()
    {
        view.ShowPicture(Level.GetHelpPrefabName());
        base.OnEnable();
    }

    // Checked every frame, since a card that is shown on start has opened before the level begins to play.
    protected override void OnUpdate()
    {
        if (view.Frozen)
            return;
        if (Level.GameStatus == GameState.Playing)
            Level.gameStatus = GameState.Pause;

        // The back key puts the card away, as its cross does, unless a popup over it takes the key.
        if (Host.Input.BackPressed && !PopupManager.Instance.IsPopupOpenedOrOpening())
        {
            Host.Input.ConsumeBack();
            Play();
        }
    }
}
