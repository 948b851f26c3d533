/*
 * Fills the member list from the manager's current clan whenever the panel is enabled or the
 * screen refreshes it. A tap on a managed row comes back through OfferKick, which floats a kick
 * button at that row; its click asks for confirmation, and only then is the server called.
 */
namespace Quenbrook;

/// <summary>The members of the player's clan, best first. The leader can remove them here.</summary>
internal sealed class MyClanPanel(MyClanView view) : Behaviour
{
    public void UpdatePanel()
    {
        if (ClanManager.Instance.MyClan is not { } clan)
            return;

        view.Header.Show(clan);
        view.Header.Detail.ShowPlain(ClanTexts.MemberCount(clan));
        AddMembers(clan);
    }

    public void OfferKick(ClanMemberInfo member, Widget row) =>
        view.KickOption.Show(row.WorldPosition, () => ConfirmKick(member));

    protected override void OnCreate()
    {
        view.Info.Clicked += InfoBtnDelegate;
        foreach (var button in view.KickButtons)
            button.Clicked += view.KickOption.BtnDelegate;
    }

    protected override void OnEnable() => UpdatePanel();

    /// <summary>
    /// Keeps the kick button from staying open for a row that has gone out of sight.
    /// </summary>
    protected override void OnDisable() => view.KickOption.Close();

    private static void InfoBtnDelegate()
    {
        if (ClanManager.Instance.MyClan is { } clan)
            ClanPopups.Open(eGamePopups.MY_CLAN_INFO_POPUP, clan, ClanScreen.Instance);
    }

    /// <summary>
    /// The name is the player's own text, so it is escaped before it enters a message that may
    /// carry markup.
    /// </summary>
    private static void ConfirmKick(ClanMemberInfo member) => ClanPopups.Confirm(
        "strKickMember",
        LanguageManager.Text("strWantToKickOut", Markup.Escape(member.Name)),
        () => ClanManager.Instance.KickClanMember(member.ID, () => ClanScreen.Current?.EnableClanPanel(false)));

    private void AddMembers(ClanInfo clan)
    {
        // Rows are rebuilt from scratch in the order of clan.Members.
        view.List.Content.DestroyChildren();
        view.List.Content.With([.. clan.Members.Select(member => ClanMemberPanel.Row(member, this))]);
    }
}
