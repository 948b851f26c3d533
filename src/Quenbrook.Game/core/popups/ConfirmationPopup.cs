namespace Quenbrook;

/// <summary>Asks the caller's question. Data: the confirm callback, then title, message, yes and no, all translated already.</summary>
internal sealed class ConfirmationPopup(QuestionView view) : BasePopup
{
    private Action? confirmed;

    public void ConfirmBtnDelegate()
    {
        ClosePopup(playSound: true);
        confirmed?.Invoke();
    }

    protected override void OnCreate()
    {
        view.Confirm.Clicked += ConfirmBtnDelegate;
        view.Cancel.Clicked += () => ClosePopup(playSound: true);
    }

    protected override void InitData()
    {
        confirmed = Data<Action>(0);
        view.Title.ShowPlain(Data<string>(1) ?? "");
        view.Message.ShowPlain(Data<string>(2) ?? "");
        view.Confirm.Caption.ShowPlain(Data<string>(3) ?? "");
        view.Cancel.Caption.ShowPlain(Data<string>(4) ?? "");
    }
}
