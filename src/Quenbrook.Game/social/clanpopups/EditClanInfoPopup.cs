namespace Quenbrook;

/// <summary>Lets the leader change the clan's description and who may join. Data: the clan.</summary>
internal sealed class EditClanInfoPopup(EditClanView view) : BasePopup
{
    private readonly AdmissionEditor admission = new(view.Admission);

    /// <summary>The manager updates the player's clan once the server has agreed.</summary>
    public void SaveBtnDelegate()
    {
        ClanManager.Instance.EditClan(view.Description.Text, admission.ClanType.ToString(), admission.RequiredLevel, _ => { });
        OnDarkLayerClicked();
    }

    protected override void OnCreate() => view.Save.Clicked += SaveBtnDelegate;

    protected override void InitData()
    {
        var clan = Data<ClanInfo>(0)!;
        view.Header.Show(clan);
        view.Header.Detail.ShowPlain(ClanTexts.MemberCount(clan));
        view.Description.Text = clan.ClanDesc;
        admission.Set(clan.ClanType, clan.RequiredLevel);
    }
}
