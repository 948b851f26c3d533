/*
 * Chooses which state of the clan tab is visible and owns the panels behind its pages. Selecting
 * the tab checks the unlock level, then the connection, then calls Reload, which shows what is
 * known and asks the server for the clan's details. The answer, and later ClanChanged events, lead
 * to EnableClanPanel or DisableClanPanel, which pick the board for a player with or without a
 * clan.
 */
namespace Quenbrook;

/// <summary>The menu's clan tab: locked, without a connection, looking for a clan, or in one.</summary>
internal sealed class ClanScreen(ClanScreenView view) : BaseScreen(eGameScreens.CLAN)
{
    /// <summary>
    /// Each panel is a behaviour attached to its own view, so it is enabled and disabled along with
    /// that page.
    /// </summary>
    private readonly ClanListPanel clanListPanel = view.Suggestions.Add(new ClanListPanel(view.Suggestions));
    private readonly SearchClanPanel searchClanPanel = view.Search.Add(new SearchClanPanel(view.Search));
    private readonly ClanChatPanel chatPanel = view.Chat.Add(new ClanChatPanel(view.Chat));
    private readonly MyClanPanel myClanPanel = view.Members.Add(new MyClanPanel(view.Members));

    public static ClanScreen Instance => GameHost.Current.Get<ClanScreen>();

    public static ClanScreen? Current => GameHost.Current.Find<ClanScreen>();

    public static bool IsUnlocked => LocalDataManager.Instance.UserData.CurrentMatchThreeLevel >= ClanManager.CLAN_UNLOCK_LEVEL;

    public override void OnScreenSelected()
    {
        CustomAnalyticsEvent.SetCurrentScreen("screen_home", nameof(ClanScreen));
        if (!IsUnlocked)
            view.ShowOnly(view.Locked);
        else if (!Utility.CheckInternet)
            view.ShowOnly(view.NoInternet);
        else
            Reload();
    }

    /// <summary>Shows the state that fits what is known of the player's clan, and refreshes what was showing already.</summary>
    public void EnableClanPanel(bool activateFirstPanel)
    {
        var clans = ClanManager.Instance;
        if (!clans.IsDataLoaded)
        {
            view.ShowOnly(view.NoInternet);
            return;
        }

        var board = clans.MyClan is null ? view.NoClan : view.InClan;
        // Only a board that was already showing needs this: on one that now appears, the list and
        // member panels update themselves in OnEnable.
        if (board.Active)
            RefreshShownPanel();
        if (activateFirstPanel)
            board.Tabs.Selected = 0;
        view.ShowOnly(board);
    }

    /// <summary>The player has left the clan, or lost it.</summary>
    public void DisableClanPanel()
    {
        view.ShowOnly(view.NoClan);
        // Clears what the former member may have typed or found before, and the chat of the clan
        // that is gone.
        searchClanPanel.UpdatePanel();
        chatPanel.DeleteList();
        MainUI.Instance.UpdateClanNotificationIndicator();
    }

    protected override void OnCreate()
    {
        // A screen that fails to claim the single instance sets nothing up.
        if (!ClaimSingleInstance<ClanScreen>())
            return;

        view.ShowOnly(view.Loading);
        view.Create.Add(new CreateClanPanel(view.Create));
        view.Suggestions.Found.Clicked += () => view.NoClan.Show(view.Create);
    }

    /// <summary>
    /// Ends the subscription made in Reload; the manager may be gone by now, hence the null check.
    /// </summary>
    protected override void OnDisable() => ClanManager.Current?.ClanChanged -= FollowClan;

    private void Reload()
    {
        ClanManager.Instance.ClanChanged += FollowClan;
        // A clan already known is shown at once and refreshed when the answer comes. The spinner
        // is for a player with no known clan, unless the board for finding one is already open.
        if (ClanManager.Instance.MyClan is not null)
            EnableClanPanel(false);
        else if (!view.NoClan.Active)
            view.ShowOnly(view.Loading);
        // Looks the screen up again when the answer comes, as it may no longer exist.
        ClanManager.Instance.LoadMyClanDetail(_ => Current?.EnableClanPanel(false));
    }

    /// <summary>
    /// Losing the clan while its board is open resets the pages. Gaining one while the joining
    /// board is open shows the clan's first tab, the chat; other changes keep the chosen tab.
    /// </summary>
    private void FollowClan()
    {
        if (view.InClan.Active && ClanManager.Instance.MyClan is null)
            DisableClanPanel();
        else
            EnableClanPanel(activateFirstPanel: view.NoClan.Active && ClanManager.Instance.MyClan is not null);
    }

    private void RefreshShownPanel()
    {
        if (chatPanel.IsLive)
            chatPanel.UpdatePanel();
        if (myClanPanel.IsLive)
            myClanPanel.UpdatePanel();
        if (clanListPanel.IsLive)
            clanListPanel.UpdatePanel();
    }
}
