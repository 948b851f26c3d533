namespace Quenbrook;

/// <summary>
/// A notice with a picture. Data: the ids of title, message and button, the <see cref="Sprite"/>, whether that keeps its own
/// size, the button's callback, the close callback, and perhaps an argument for the message.
/// </summary>
internal sealed class OneButtonImagePopup(NoticeView view) : BasePopup
{
    private Action? onButtonClick;
    private Action? onCloseClick;

    /// <summary>Asks, over any open popup, before something is lost.</summary>
    public static void AskIfSure(string messageId, Sprite? picture, Action confirmed) => PopupManager.Instance.OpenPopup(
        eGamePopups.ONE_ACTION_IMAGE_POPUP,
        ["strAreYouSure", messageId, "strContinue", picture, false, confirmed, null],
        forceOpen: true);

    public void OnButtonClick()
    {
        base.ClosePopup(playSound: true);
        onButtonClick?.Invoke();
    }

    public override void ClosePopup(bool playSound)
    {
        base.ClosePopup(playSound);
        onCloseClick?.Invoke();
    }

    protected override void OnCreate() => view.Action.Clicked += OnButtonClick;

    protected override void InitData()
    {
        (onButtonClick, onCloseClick) = (Data<Action>(5), Data<Action>(6));
        view.ShowPicture(Data<Sprite>(3), nativeSize: Data<bool>(4));
        view.ShowTexts(Data<string>(0), Data<string>(1), Data<string>(2), argument: Data<object>(7));
    }
}
