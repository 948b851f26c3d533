/*
 * Assembles the menu in a given scene, in an order where each step uses what came before. The view
 * comes first and supplies the layers that the screens and bars attach to. The screens follow,
 * then the behaviours of the two bars, with the bottom one receiving the finished array of
 * screens. The popup manager is made before the FTUE manager, which takes it as an argument.
 */
namespace Quenbrook;

/// <summary>Puts the menu together: its screens, its bars and its popups.</summary>
internal static class MenuScene
{
    /// <summary>
    /// Builds a new list on each read, so rows should be looked up by content and not by reference.
    /// </summary>
    public static IReadOnlyList<PopupRow> Popups =>
    [
        .. AccountPopups.Rows,
        .. ClanPopups.Rows,
        .. CommonPopups.Rows,
        .. LevelGoalsPopup.Rows,
        .. RewardPopups.Rows,
        DailyLoginPopup.Row,
        AppUpdatePopup.Row,
        ClanChestEventPopup.Row,
        CreditsPopup.Row,
        HelpPopup.Row,
        BoosterIntroPopup.Row,
        BuyBoosterPopup.Row,
        LangPopup.Row,
        LivesRefillPopup.Row,
        RateAppPopup.Row,
        SettingPopup.Row,
        StarterPackPopup.Row,
        .. OfferPopup.Rows,
        PowerRushPopup.Row,
        .. StarTournamentPopup.Rows,
    ];

    /// <summary>The home screen is first, since the root and the bars rely on it when they are created.</summary>
    public static void Build(Scene scene)
    {
        GameHost.Current.Scenes.Active = scene;
        var view = scene.Add(new MenuView());
        BaseScreen[] screens =
        [
            Screen(new HomeView(), home => new HomeScreen(home, view.Bottom)),
            Screen(new LeaderboardsView(), boards => new LeaderboardsScreen(boards)),
            Screen(new ShopView(), shop => new ShopScreen(shop)),
            Screen(new InboxView(), inbox => new InboxPopup(inbox)),
            Screen(new ClanScreenView(), clan => new ClanScreen(clan)),
        ];
        view.Top.Add(new TopHudManager(view.Top));
        view.Bottom.Add(new BottomPanel(view.Bottom, screens));
        var popups = PopupManager.AddTo(scene, Popups);
        popups.SceneTakesBack = MapScreen.IsOpen;
        FtueManager.AddTo(scene, popups);
        scene.Add(new Node(nameof(MainUI)) { new MainUI(view) });

        // Puts the page in the view's screen layer before attaching its behaviour, and returns the
        // behaviour for the array.
        BaseScreen Screen<TView>(TView page, Func<TView, BaseScreen> behaviour) where TView : Widget =>
            view.Screens.Add(page).Add(behaviour(page));
    }
}
