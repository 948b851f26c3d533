namespace Quenbrook;

/// <summary>
/// A notice. Data: the ids of title, message and button, the button's action, and perhaps an argument for the message.
/// A caller that gives an action closes the popup itself.
/// </summary>
internal sealed class OneActionButtonPopup(NoticeView view) : BasePopup
{
    protected override void InitData()
    {
        view.ShowTexts(Data<string>(0), Data<string>(1), Data<string>(2), argument: Data<object>(4));
        view.Action.ClearListeners();
        view.Action.Clicked += Data<Action>(3) ?? (() => ClosePopup(playSound: true));
    }
}
