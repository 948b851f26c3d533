namespace Quenbrook;

/// <summary>The ways into a clan. They run on after the popup that started them has closed.</summary>
internal static class ClanJoining
{
    private static ClanManager Clans => ClanManager.Instance;

    public static void Join(ClanInfo clan) => Enter(clan, () => clan.MemberCount + 1);

    /// <summary>If the new clan refuses the player after the old one has let them go, they have none.</summary>
    public static void Switch(ClanInfo clan) => Clans.LeaveClan((left, _) =>
    {
        if (!left)
            return;

        ClanScreen.Current?.DisableClanPanel();
        Enter(clan, () => Clans.MyClan?.MemberCount ?? clan.MemberCount + 1);
    });

    public static void Apply(ClanInfo clan) => Clans.JoinClan(clan.ClanID, clan.OwnerId, clan.ClanType, (applied, _) =>
    {
        if (applied)
            TextFeedbackManager.Instance.Init("strSuccessfullyApplied");
        ClanReports.Send("join_request_sent", clan, clan.MemberCount);
    });

    private static void Enter(ClanInfo clan, Func<int> memberCount)
    {
        // Read first, since the chat books the bonus as soon as it shows.
        var bonus = LocalDataManager.Instance.UserData.UserDataBooleans.JoinClanBonusGiven ? 0 : ClanManager.JOIN_BOUNS;
        Clans.JoinClan(clan.ClanID, clan.OwnerId, clan.ClanType, (joined, _) =>
        {
            if (joined)
                Clans.LoadMyClanDetail(_ => Arrive());
        });

        void Arrive()
        {
            MainUI.Current?.RiderctToScreen(eGameScreens.CLAN);
            ClanScreen.Current?.EnableClanPanel(true);
            ClanReports.Send("team_joined", clan, memberCount(), new AnalyticsParameter("gems_earned", bonus));
        }
    }
}
