/*
 * Lays out the podium, the tabs and the four pages, and switches pages without knowing what fills
 * them. The outer tabs choose between players, friends and clans, and the inner ones divide the
 * players' page into world and country. LeaderboardsScreen puts a panel into each page, so that
 * activating a page also makes its panel fill the shared podium.
 */
namespace Quenbrook;

/// <summary>A podium in the meadow, over a board with a tab for each ranking.</summary>
internal sealed class LeaderboardsView : Widget, IArrivingPage
{
    // The board's lower frame lies under the tab bar.
    private const float BoardOverhang = 100;

    private readonly Widget board;

    public LeaderboardsView()
    {
        (Stretch, BlocksPointer) = (Axes.Both, true);
        Regions = Kit.Tabs("strWorld", "strCountry");
        Regions.Changed += region => Turn(region, World, Country);
        Turn(0, World, Country);
        var players = new Column(10) { Regions.Margined(left: 110, right: 110), new Widget { World, Country }.Wide().Growing() }.Stretched();
        var tabs = Kit.Tabs("strPlayers", "strFriends", "strClans");
        tabs.Changed += tab => Turn(tab, players, Friends, Clans);
        Turn(0, players, Friends, Clans);
        // Hidden until LeaderboardsScreen has checked the connection and chosen between this and
        // the offline card.
        MainPanel = new Column(10) { tabs, new Widget { players, Friends, Clans }.Wide().Growing() }.Stretched().Hidden();

        var title = new TextQuenbrook(Theme.HeadingOn(Tone.Danger, 72), "strLeaderboard") { MinScale = 0.5f };
        // The bottom margin of -100 pushes the frame down, and the padding of 134 takes that back,
        // so the content ends 34 above the column's lower edge.
        board = Kit.Panel(MainPanel, NoInternetPanel, Kit.Ribbon(title, 800).Pinned(Anchors.Top, 0, -16))
            .Wide().Growing().Padded(72, 112, 72, BoardOverhang + 34).Margined(-10, -24, -10, -BoardOverhang);
        Add(new Image("art/kit/backdrop-list") { Fit = ImageFit.Cover }.Stretched());
        Add(new Column { Podium, board }.Stretched().Padded(0, TopBarView.BarHeight - 10, 0, BottomBarView.BarHeight));
        Add(ViewClan);
    }

    public Podium Podium { get; } = new();

    public void Arrive() => PageEntrance.Play(null, board);

    public Widget MainPanel { get; }

    public OfflineCard NoInternetPanel { get; } = new("strNoInternetMsg", framed: false);

    public Tabs Regions { get; }

    public BoardView<LeaderboardUserData, LBRankPanel> World { get; } = new();

    public BoardView<LeaderboardUserData, LBRankPanel> Country { get; } = new();

    public FriendsBoardView Friends { get; } = new();

    public BoardView<ClanLeaderboardItemInfo, ClanLBRankPanel> Clans { get; } = new();

    public ViewClanButton ViewClan { get; } = new();

    /// <summary>
    /// Leaves just the chosen page active: Turn(1, World, Country) hides World and shows Country.
    /// The index must lie within the pages given, in the order of the tabs.
    /// </summary>
    private static void Turn(int chosen, params Widget[] pages)
    {
        foreach (var page in pages)
            page.Active = page == pages[chosen];
    }
}
