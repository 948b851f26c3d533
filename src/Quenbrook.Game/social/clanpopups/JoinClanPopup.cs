namespace Quenbrook;

/// <summary>Invites a player who has just reached the clans to look for one.</summary>
internal class JoinClanPopup(ClanInvitationView view) : BasePopup
{
    public void JoinBtnDelegate()
    {
        OnDarkLayerClicked();
        MainUI.Instance.RiderctToScreen(eGameScreens.CLAN);
    }

    protected override void OnCreate() => view.Join.Clicked += JoinBtnDelegate;
}
