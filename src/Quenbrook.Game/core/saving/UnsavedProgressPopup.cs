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

    /// <summary>A level in play waits while the player reads: its clock would run on behind the notice.</summary>
    public override void OnPopupOpenComplete()
    {
        pausedTheLevel = LevelManager.Current is { GameStatus: GameState.Playing } level;
        if (pausedTheLevel)
            LevelManager.Current!.gameStatus = GameState.Pause;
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

    protected override void InitData() =>
        view.ShowTexts("strNotSaved", "strNotSavedMsg", buttonId: null, argument: InTheSystemsWords(Data<string>(0) ?? ""));

    private static string InTheSystemsWords(string reason) => $"<i><color=#7A4420>{Markup.Escape(reason)}</color></i>";
}
