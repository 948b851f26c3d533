namespace Quenbrook;

/// <summary>The player's own clan, which they can leave and its leader can edit. Data: the clan, the clan screen.</summary>
internal sealed class MyClanInfoPopup(MyClanInfoView view) : BasePopup
{
    private ClanInfo Clan => Data<ClanInfo>(0)!;

    public void EditBtnDelegate()
    {
        // Takes the manager's clan and not the one on show, since a reload may have replaced that
        // object. Without a clan the popup just closes.
        if (ClanManager.Instance.MyClan is { } clan)
            PopupManager.Instance.OpenPopup(eGamePopups.EDIT_CLAN_INFO_POPUP, [clan]);
        OnDarkLayerClicked();
    }

    public void LeaveBtnDelegate()
    {
        ClanPopups.Confirm("strLeaveClan", LanguageManager.Text("strWantToLeaveClan"), Leave);
        OnDarkLayerClicked();
    }

    protected override void OnCreate()
    {
        view.Edit.Clicked += EditBtnDelegate;
        view.Leave.Clicked += LeaveBtnDelegate;
    }

    protected override void InitData()
    {
        view.Facts.Show(Clan);
        view.Edit.Active = ClanManager.Instance.IsLeader;
    }

    /// <summary>
    /// Runs from the confirmation, after this popup has been told to close, so the clan screen may
    /// be destroyed by then and is checked before use.
    /// </summary>
    private void Leave() => ClanManager.Instance.LeaveClan((left, _) =>
    {
        if (!left)
            return;

        if (Data<ClanScreen>(1) is { IsDestroyed: false } screen)
            screen.DisableClanPanel();
        // Leaving drops the clan without taking the player off its member list, so that is done
        // here: 30 members are reported as 29.
        ClanReports.Send("team_left", Clan, Clan.MemberCount - 1);
    });
}
