namespace Quenbrook;

/// <summary>Tells the player that their progress cannot be saved. Data: the reason, and what to do once they have read it.</summary>
internal sealed class UnsavedProgressPopup(NoticeView view) : BasePopup
{
    private bool pausedTheLevel;

    public static NoticeView View()
    {
        var view = new NoticeView(closable: true) { Hero = PopupFrame.Otter() };
        view.Action.Silent = true;
        view.Action.Clicked += view.Close!.Click;
        return view;
    }

    public override void OnClose(Action cb)
    {
        if (pausedTheLevel && LevelManager.Current is { GameStatus: GameState.Pause } level)
            level.gameStatus = GameState.Playing;
        pausedTheLevel = false;
        base.OnClose(cb);
    }

    public override void ClosePopup(bool playSound)
    {
        Data<Action>(1)?.Invoke();
        base.ClosePopup(playSound);
    }

    /// <summary>
    /// A level in play waits while the player reads, since its clock would run on behind the notice. Checked every frame, as
    /// a level that is starting or being dealt again goes into play by itself; a panel that is opening pauses it on its own.
    /// </summary>
    protected override void OnUpdate()
    {
        if (closeInitiated || LevelManager.Current is not { GameStatus: GameState.Playing, Scene.IsPanelShown: false } level)
            return;

        level.gameStatus = GameState.Pause;
        pausedTheLevel = true;
    }

    protected override void InitData() =>
        view.ShowTexts("strNotSaved", "strNotSavedMsg", buttonId: null, argument: InTheSystemsWords(Data<string>(0) ?? ""));

    private static string InTheSystemsWords(string reason) => $"<i><color=#7A4420>{Markup.Escape(reason)}</color></i>";
}
