namespace Quenbrook;

/// <summary>Asks before the player leaves one clan for another. Data: the confirm callback, their clan, the other clan.</summary>
internal sealed class SwitchClanPopup(SwitchClanView view) : BasePopup
{
    public void YesBtnDelegate()
    {
        Data<Action>(0)?.Invoke();
        OnDarkLayerClicked();
    }

    protected override void OnCreate()
    {
        view.Yes.Clicked += YesBtnDelegate;
        view.No.Clicked += OnDarkLayerClicked;
    }

    protected override void InitData() => view.Show(Data<ClanInfo>(1)!, Data<ClanInfo>(2)!);
}
