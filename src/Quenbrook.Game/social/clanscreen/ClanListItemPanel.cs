namespace Quenbrook;

/// <summary>A clan in a list. A tap opens its details, where the player can join.</summary>
internal sealed class ClanListItemPanel(ClanRowView view, ClanInfo clan) : Behaviour
{
    public static ClanRowView Row(ClanInfo clan)
    {
        var view = new ClanRowView();
        view.Add(new ClanListItemPanel(view, clan)).FillDetail();
        return view;
    }

    public void FillDetail()
    {
        view.Badge.Show(clan.ClanBadge);
        view.ClanName.Text = clan.ClanName;
        view.Count.Text = ClanTexts.MemberCount(clan);
    }

    public void JoinBtnDelegate() => ClanPopups.Open(eGamePopups.CLAN_INFO_POPUP, clan);

    protected override void OnCreate() => view.Open.Clicked += JoinBtnDelegate;
}
