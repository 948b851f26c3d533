namespace Quenbrook;

/// <summary>Shows a short message that goes by itself, or at the next press.</summary>
internal sealed class TextFeedbackManager(ToastView view) : Behaviour
{
    private long shownInFrame;

    /// <summary>Made on first use. It outlives scenes, so a message can explain why one was left.</summary>
    public static TextFeedbackManager Instance => GameHost.Current.Find<TextFeedbackManager>() ?? Create();

    public void Init(string textId, params object?[] param)
    {
        view.Message.Show(textId, param);
        view.Player.Play(ToastView.ShowText);
        shownInFrame = Time.Frame;
    }

    protected override void OnCreate() => ClaimSingleInstance<TextFeedbackManager>();

    protected override void OnUpdate()
    {
        if (Host.Input.AnyPressed && Time.Frame > shownInFrame && view.Player.Current?.Name == ToastView.ShowText)
            view.Player.SetTrigger(ToastView.HideText);
    }

    private static TextFeedbackManager Create()
    {
        var view = GameHost.Current.Scenes.Persistent.Add(new ToastView());
        return view.Add(new TextFeedbackManager(view));
    }
}
