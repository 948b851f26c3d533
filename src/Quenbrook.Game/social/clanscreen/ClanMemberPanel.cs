namespace Quenbrook;

/// <summary>A member in a list.</summary>
/// <param name="myClanPanel">The list of the player's own clan; a row shown elsewhere has none.</param>
internal sealed class ClanMemberPanel(ClanMemberView view, ClanMemberInfo member, MyClanPanel? myClanPanel) : Behaviour
{
    /// <summary>Only the leader sees when members were last there, and may remove them.</summary>
    private bool IsManaged => myClanPanel is not null && !member.IsOwner && ClanManager.Instance.IsLeader;

    private long SecondsAway => Math.Max(0, (long)Math.Round(member.LastActivityDuration));

    public static ClanMemberView Row(ClanMemberInfo member, MyClanPanel? myClanPanel)
    {
        var view = new ClanMemberView(showsHelps: myClanPanel is not null);
        view.Add(new ClanMemberPanel(view, member, myClanPanel)).FillDetail();
        return view;
    }

    public void FillDetail()
    {
        view.Show(member, isPlayer: member.ID == ClanManager.Instance.PlayerId);
        if (member.IsOwner)
            view.Role.ShowPlain($"{ClanMemberView.LeaderIcon} {LanguageManager.Text("strLeader")}");
        else if (IsManaged)
            view.Role.Show("strActiveAgo", Utility.FormatTime(SecondsAway, showSeconds: true));
        else
            view.Role.Show("strMember");
    }

    public void ItemClickDelegate()
    {
        if (!IsManaged)
            return;

        SoundBase.PlayOneShot(Sounds.click);
        myClanPanel?.OfferKick(member, view);
    }

    protected override void OnCreate() => view.Clicked += ItemClickDelegate;
}
