/*
 * Joins the leaderboard's view to its data. OnCreate adds the manager of the boards and gives each
 * page the panel that fills it. Selecting the screen shows either the boards or the offline card,
 * and when online asks for the data. When that arrives, the panels in view are refilled.
 */
namespace Quenbrook;

/// <summary>The screen behind the leaderboard tab.</summary>
internal sealed class LeaderboardsScreen(LeaderboardsView view) : BaseScreen(eGameScreens.LEADERBOARD)
{
    private readonly LeaderboardDBManager boards = new();
    private BoardPanel[] panels = [];

    public static LeaderboardsScreen Instance => GameHost.Current.Get<LeaderboardsScreen>();

    public override void OnScreenSelected()
    {
        var backend = BeamableManager.Instance;
        var isOnline = Utility.CheckInternet && backend.HasConnectivity;
        ShowBoards(isOnline);
        if (!isOnline)
            return;
        // Tab 1 is the country's, and it keeps its general name when the backend doesn't know the
        // country.
        if (backend.KnowsCountry(backend.PlayerCountry))
            view.Regions.Rename(1, backend.GetCountryName(backend.PlayerCountry));
        boards.UpdateLeaderboardData();
    }

    /// <summary>Floats the button that leads to a row's clan beside that row.</summary>
    public void OfferClan(Vector2 position, Action openClan)
    {
        ButtonFace.PlayClick();
        // The connection is checked at the tap on the floating button, as it may have gone since
        // the row was tapped.
        view.ViewClan.Context.Show(position, () =>
        {
            if (Utility.CheckInternet)
                openClan();
            else
                TextFeedbackManager.Instance.Init("strNoInternet");
        });
    }

    protected override void OnCreate()
    {
        if (!ClaimSingleInstance<LeaderboardsScreen>())
            return;
        Node.Add(boards).DataArrived += OnLeaderboardDataLoaded;
        panels =
        [
            view.World.Add(new LBWorldPanel(view.World, view.Podium)),
            view.Country.Add(new LBCountryPanel(view.Country, view.Podium)),
            view.Friends.Add(new LBFriendsPanel(view.Friends, view.Podium)),
            view.Clans.Add(new ClanLBPanel(view.Clans, view.Podium)),
        ];
        view.Podium.Show([]);
    }

    private void OnLeaderboardDataLoaded()
    {
        // Panels out of view are left alone, since BoardPanel fills them when they are enabled.
        foreach (var panel in panels.Where(panel => panel.IsLive))
            panel.UpdateLB();
        // The offline card may have come up while the reply was on its way, so it gives way to the
        // boards here.
        if (Utility.CheckInternet)
            ShowBoards(true);
    }

    private void ShowBoards(bool shown) => (view.MainPanel.Active, view.NoInternetPanel.Active) = (shown, !shown);
}
