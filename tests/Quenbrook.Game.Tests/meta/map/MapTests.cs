/*
 * Exercises the level map in the menu: which nodes it builds, how it grows and keeps its position,
 * what its nodes do, and whether input returns after wins, losses and a language change. A test
 * puts the game at a level, opens the menu and finds nodes through Nodes and Node, which read the
 * live MapScrollRect. Configuration that shapes the map is changed before OpenMenu, because the
 * map is built from it there.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class MapTests
{
    /// <summary>
    /// The window reaches 25 levels down and 50 up, cut to the range from 1 to maxLevels. Level 30
    /// of 60 gives 5 to 60, and level 61, past the last, gives 36 to 60. The coming_soon entry
    /// appears only when the window touches the last level.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 1, 51, false)]
    [InlineData(30, 60, 5, 60, true)]
    [InlineData(151, 2000, 126, 201, false)]
    [InlineData(61, 60, 36, 60, true)]
    public void The_map_starts_with_a_window_around_the_current_level(int level, int maxLevels, int lowest, int highest, bool ends)
    {
        using var game = InMenu(level, maxLevels);

        // Nodes are listed from the highest level down, hence the reversed range.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1).Reverse(), Nodes(game).Select(node => node.Level));
        Assert.Equal(ends, game.The<MapScrollRect>().Find("coming_soon") is not null);
        Assert.True(game.CanReach(Node(game, Math.Min(level, maxLevels)).View.Btn));
    }

    [Fact]
    public void Scrolling_to_both_ends_adds_every_level_once_without_moving_the_view()
    {
        using var game = InMenu(151, maxLevels: 2000);
        var map = game.The<MapScrollRect>();

        map.Scroll = 2100;
        var landmark = game.Step().Shown<MapNode>().First(node => node.Level > 151).View;
        var before = landmark.WorldPosition.Y;
        map.Scroll -= 200;
        game.Step(2);
        // The first window ended at 201, so 100 levels have been added above it.
        Assert.Equal(301, Nodes(game)[0].Level);
        // The landmark moves by the 200 scrolled and no more, so the added nodes must not push the
        // view.
        Assert.Equal(before - 200, landmark.WorldPosition.Y, tolerance: 0.5);

        for (var visit = 0; visit < 20; visit++)
        {
            // Two visits to the low end fetch the 125 levels below 126. The other 18, at scroll 0,
            // must fetch the 1699 above 301, which 17 steps of 100 cover.
            map.Scroll = visit < 2 ? map.MaxScroll : 0;
            game.Run(1.1f);
        }

        Assert.Equal(Enumerable.Range(1, 2000).Reverse(), Nodes(game).Select(node => node.Level));
        Assert.Single(map.All<ComingSoonView>());
        // All 2000 nodes exist by now, but no more than 25 may be shown at once.
        Assert.InRange(game.Shown<MapNode>().Count(), 1, 25);
    }

    [Theory]
    [InlineData(2, 270, 1800, false)]
    [InlineData(20, 270, 1800, false)]
    [InlineData(20, 540, 1300, false)]
    [InlineData(55, 270, 1800, false)]
    [InlineData(2, 270, 1800, true)]
    public void The_current_level_stays_in_sight_through_a_tall_window_and_back(int level, int width, int height, bool guided)
    {
        // The menu's lesson lets the map be neither dragged nor wheeled, so nothing but the map itself can find the way back.
        using var game = guided
            ? TestGame.Empty().WithProfile(level, tutorials: true).OpenMenu().UntilGuided()
            : TestGame.InMenu(level);
        var node = Node(game, level).View;
        var before = node.WorldPosition.Y;

        Viewport.Main.Resize(width, height);
        game.Run(2);
        Assert.InRange(node.WorldPosition.Y, 0, Viewport.Main.Size.Y);
        Viewport.Main.Resize(540, 960);
        game.Run(2);

        Assert.Equal(before, node.WorldPosition.Y, tolerance: 0.5);
        // Under guidance the node's button is not expected to be reachable, so only its position
        // is checked.
        Assert.True(guided || game.CanReach(node.Btn));
    }

    /// <summary>
    /// With a chest every 10 levels, level 23 marks 30 alone and level 29 marks 30 and 40, while
    /// the passed 10 and 20 stay unmarked. An interval of 0 marks nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 23, new[] { 30 })]
    [InlineData(10, 29, new[] { 30, 40 })]
    [InlineData(0, 23, new int[0])]
    public void Only_the_coming_chests_are_marked(int chestEvery, int level, int[] marked)
    {
        using var game = TestGame.AtLevel(level);
        LoadedGameConfigurations.Instance.RewardConfig.LevelChestLevelCount = chestEvery;

        Assert.Equal(marked, Nodes(game.OpenMenu()).Where(node => node.View.Reward.Active).Select(node => node.Level).Order());
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void A_reached_node_plays_its_level_and_a_locked_one_does_nothing(int level, bool replay)
    {
        using var game = TestGame.InMenu(8);
        // Level 9 is still locked for a player at 8, so a tap on its pixel must open no popup.
        Assert.Equal(NONE, game.TapAt(game.PixelOf(Node(game, 9).View)).Run(1).TopPopup);

        game.Tap(Node(game, level).View.Btn).Until(() => game.TopPopup is LEVEL_GOALS or LEVEL_GOALS_HARD);

        Assert.Equal((level, replay), (MetaIngameDataBridge.LevelToPlay, MetaIngameDataBridge.IsLevelReplay));
    }

    [Fact]
    public void After_a_first_win_the_next_node_unlocks_while_the_menu_waits()
    {
        using var game = TestGame.AtLevel(11).ArriveAfterWin();
        var (won, next) = (Node(game, 11).View, Node(game, 12).View);
        var number = next.LevelNumberTxt;
        // On arrival the thumbnail is still on the won node, and the next one shows its number
        // without the Ink outline and cannot be pressed.
        Assert.Equal((true, false, "12", false), (won.Thumbnail.IsLive, next.Btn.Interactable, number.Text, number.Style.Outline == Theme.Ink));

        game.UntilPopup(NONE).Step(5);
        // The play button stays out of reach until the unlocking has finished, even though no
        // popup is open.
        Assert.Null(game.Reachable("PlayButton"));

        game.Until(() => game.Reachable("PlayButton") is not null, 3);
        Assert.Equal((false, true, "12", true), (won.Thumbnail.IsLive, next.Thumbnail.IsLive, number.Text, number.Style.Outline == Theme.Ink));
    }

    /// <summary>
    /// Winning 9, 29 or 59 brings the player to 10, 30 or 60 and opens one chest. Winning 60 leads
    /// to 61, beyond the map, and replays open none.
    /// </summary>
    [Theory]
    [InlineData("first win", 2, null, 0)]
    [InlineData("replay", 10, 4, 0)]
    [InlineData("chest level", 29, null, 1)]
    [InlineData("chest level behind other popups", 9, null, 1)]
    [InlineData("clan invitation", 14, null, 0)]
    [InlineData("last chest", 59, null, 1)]
    [InlineData("last level", 60, null, 0)]
    [InlineData("replay past the last level", 61, 60, 0)]
    public void The_menu_takes_input_again_after_a_win(string arrival, int level, int? replayed, int chests)
    {
        using var game = TestGame.AtLevel(level).ArriveAfterWin(replayed: replayed);

        DismissPopups(game);

        Assert.True(game.Reachable("PlayButton") is not null, arrival);
        // After the last level the player stands at 61, which has no node, so the lookup is capped
        // at 60.
        Assert.True(game.CanReach(Node(game, Math.Min(game.Player.CurrentMatchThreeLevel, 60)).View.Btn), arrival);
        Assert.Equal(chests, game.Analytics.Count(entry => entry.Name == "event_level_chest_opened"));
    }

    [Fact]
    public void The_menu_takes_input_again_after_a_loss()
    {
        using var game = TestGame.InMenu(3);

        // A limit of 1 makes the level end before its targets can be met, so the automatic player
        // loses.
        game.Tap("PlayButton").UntilPopup(LEVEL_GOALS).Tap("Play").UntilLevel().Level.Limit = 1;
        Assert.False(new AutoPlayer(game).PlayToTheEnd());
        game.UntilPopup(PREFAILED_INGAME).Tap("Close").UntilPopup(LEVEL_RETRY).Tap("Close").UntilMenu();

        Assert.True(game.CanReach(Node(game, 3).View.Btn));
        Assert.False(Node(game, 4).View.Btn.Interactable);
    }

    [Fact]
    public void The_menu_takes_input_again_after_a_change_of_language()
    {
        using var game = TestGame.AtLevel(3).ArriveAfterWin().UntilPopup(NONE).Run(2);

        // The old menu has to be left first, otherwise UntilMenu could be satisfied before the
        // reload has begun.
        game.Open(LANG_POPUP).Tap("French").Tap(game.The<LanguageView>().Confirm).Until(() => !game.IsInMenu).UntilMenu();

        game.Tap(Node(game, 4).View.Btn).UntilPopup(LEVEL_GOALS).Tap("Play").UntilLevel();
        Assert.Equal(4, MetaIngameDataBridge.LevelToPlay);
    }

    /// <summary>
    /// Both line endings are accepted and other keywords skipped. A later line overrides an earlier
    /// one, and an unknown word or missing text gives EASY.
    /// </summary>
    [Theory]
    [InlineData("DIFFICULTY HARD\r\nLIMIT 3", LevelDifficulty.HARD)]
    [InlineData("DIFFICULTY HARD\nDIFFICULTY MEDIUM", LevelDifficulty.MEDIUM)]
    [InlineData("DIFFICULTY BRUTAL", LevelDifficulty.EASY)]
    [InlineData(null, LevelDifficulty.EASY)]
    internal void The_last_line_about_difficulty_counts(string? text, LevelDifficulty expected) =>
        Assert.Equal(expected, LevelDifficulties.Read(text));

    [Fact]
    public void The_back_key_closes_the_world_overview_instead_of_offering_to_quit()
    {
        using var game = TestGame.InMenu(3);
        game.Host.Scenes.All<MapScreen>().Single().Active = true;
        Assert.True(MapScreen.IsOpen());

        game.Step(2).Back().Run(1);

        Assert.Equal((false, NONE), (MapScreen.IsOpen(), game.TopPopup));
    }

    private static TestGame InMenu(int level, int maxLevels)
    {
        var game = TestGame.AtLevel(level);
        LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLevels = maxLevels;
        return game.OpenMenu();
    }

    private static List<MapNode> Nodes(TestGame game) => [.. game.The<MapScrollRect>().All<MapNode>()];

    /// <summary>
    /// Single throws when a level has no node or two, so each lookup also checks that the level is
    /// there once.
    /// </summary>
    private static MapNode Node(TestGame game, int level) => Nodes(game).Single(node => node.Level == level);

    // Half a minute of a player who collects every reward and closes everything else.
    private static void DismissPopups(TestGame game)
    {
        for (var second = 0; second < 30; second++)
        {
            if (PopupManager.Instance.TopPopup() is RewardPopup)
                game.TapAt(new Vector2(270, 480));
            else
                PopupManager.Instance.TopPopup()?.ClosePopup(playSound: false);
            game.Run(1);
        }
    }
}
