/*
 * Checks the booster panel in a level and the purchase popup that opens when a booster has run
 * out. WithNone empties the stock of one kind, so that tapping its button leads to the purchase
 * and not to its use. The tests then follow buying, backing out or being short of gems, and
 * compare the game state, the popup on top, the stock and the coins. The last two cover the same
 * purchase from the retry popup and from the menu.
 */
namespace Quenbrook.Tests;

public sealed class BoosterPanelTests
{
    private const string Board = "..... / ..... / ..... / ....|";

    [Theory]
    [InlineData(5, 5, "", "Lvl 7")]
    [InlineData(17, 17, "Shovel Hand ClearRowLR", "Lvl 23")]
    [InlineData(20, 8, "Shovel", "Lvl 23")]
    [InlineData(28, 28, "Shovel Hand ClearRowLR ClearColTB MeteorShower", "")]
    public void The_panel_shows_what_is_unlocked_and_only_the_next_lock(int progress, int played, string usable, string locks)
    {
        // The usable boosters depend on the level played and the lock on the player's progress:
        // with progress 20, level 8 offers just the shovel, yet the lock still names level 23.
        using var game = TestGame.AtLevel(progress)
            .OpenLevel(played, BoardSketch.ToLevelText(Board, "Available Boosts MeteorShower")).UntilSettled();

        // Shown yields the buttons in the opposite order to the expected text, hence the Reverse.
        Assert.Equal(usable, string.Join(' ', game.Shown<BoostButton>().Where(game.CanReach).Reverse().Select(button => button.Name)));
        Assert.Equal(locks, string.Concat(game.Shown<Pill>().Where(tag => tag.Name == "UnlocksAt").Select(tag => tag.Text)));
        Assert.Equal(progress >= 28, game.Level.Boosters.IsBoostAvailable(BoostType.MeteorShower));
    }

    [Fact]
    public void A_selected_booster_locks_the_others_and_goes_back_unspent()
    {
        using var game = TestGame.Empty().OpenWithBoosters(Board).Tap("Shovel").Run(1);
        Assert.Null(game.Reachable("Hand"));
        Assert.NotEqual(Colour.White, game.Level.Scene.Background.Picture.Tint);

        // The second tap on the same button drops the selection, so the tap on the cell must not
        // use the shovel. The stock at its default value proves it.
        game.Tap("Shovel").Run(1).TapCell(0, 0);
        Assert.NotNull(game.Reachable("Hand"));
        Assert.Equal(Colour.White, game.Level.Scene.Background.Picture.Tint);
        Assert.Equal(UserData.DEF_INGAME_BOOSTERS, game.Player.BoosterQuantity(BoostType.Shovel));
    }

    [Theory]
    [InlineData(BoostType.Shovel)]
    [InlineData(BoostType.Hand)]
    [InlineData(BoostType.ClearRowLR)]
    [InlineData(BoostType.ClearColTB)]
    [InlineData(BoostType.MeteorShower)]
    public void A_booster_is_bought_once_used_for_no_move_and_remembered(BoostType kind)
    {
        using var game = TestGame.Empty().OpenWithBoosters(Board).WithNone(kind);
        // Adding the difference sets the balance to exactly one price, whatever the profile held
        // before.
        game.Player.AddCoins(LoadedGameConfigurations.Instance.BoosterConfig.Find(kind)!.Cost - game.Player.CoinsCount);
        game.Tap(kind.ToString()).UntilState(GameState.Pause).DoubleTap("Buy").Run(1);
        // The double tap on Buy must count once: the badge shows 3 from one purchase, and one
        // purchase event is logged.
        Assert.Equal("3", game.Level.Boosters.Panel.GetBoostIconOfType(kind)!.Button.All<Badge>().Single().Text);
        Assert.Single(game.Analytics, entry => entry.Name == "event_boosters_purchased");

        var before = game.Level.Queries.GetItems();
        game.UseBooster(kind, 1, 1).UntilSettled();
        Assert.False(before.SequenceEqual(game.Level.Queries.GetItems()));
        // The limit of 20 is untouched because a booster costs no move, while both usage records
        // count one use.
        Assert.Equal((20, 1, 1), (game.Level.Limit, game.Level.Stats.UsesOf(kind), MetaIngameDataBridge.BoostersUsed[kind]));

        // The restart shows that the result was saved: no coins are left, and 2 of the 3 bought
        // remain after one use.
        game.Restart().WithProfile(BoosterPlay.AllUnlocked);
        Assert.Equal((0, 2), (game.Player.CoinsCount, game.Player.BoosterQuantity(kind)));
    }

    [Fact]
    public void Backing_out_of_the_purchase_resumes_the_level()
    {
        using var game = TestGame.Empty().OpenWithBoosters(Board).WithNone(BoostType.Shovel);
        game.Tap("Shovel").UntilState(GameState.Pause).Back().Run(1);
        // All three must be restored together, since a level that plays with time stopped or
        // cannot be paused would be stuck.
        Assert.Equal((GameState.Playing, 1, true), (game.Level.GameStatus, Time.Scale, game.Level.Scene.CanPause));
    }

    [Fact]
    public void Short_of_gems_in_a_level_it_stays_paused_under_the_shop_until_the_purchase_is_left_too()
    {
        using var game = TestGame.Empty().OpenWithBoosters(Board).WithNone(BoostType.Shovel);
        game.Player.AddCoins(-game.Player.CoinsCount);

        // The shop opens on top of the purchase popup, so the first Back uncovers that popup with
        // the level still paused, and the second resumes play.
        game.Tap("Shovel").Tap("Buy").UntilPopup(eGamePopups.SHOP_INGAME).Back().Run(1);
        Assert.Equal((eGamePopups.BOOST_BUY_POPUP, GameState.Pause), (game.TopPopup, game.Level.GameStatus));

        Assert.Equal(GameState.Playing, game.Back().Run(1).Level.GameStatus);
        Assert.Equal(0, game.Player.BoosterQuantity(BoostType.Shovel));
    }

    [Fact]
    public void A_purchase_from_the_retry_popup_leaves_the_level_lost()
    {
        using var game = TestGame.AtLevel(20).WithNone(BoostType.Stripes).Fail(20).Tap("GiveUp").UntilPopup(eGamePopups.LEVEL_RETRY);
        // The state is kept from before the purchase, because closing the popup resumes a paused
        // level and must not do so for a lost one.
        var lost = game.Level.GameStatus;
        game.Tap("Stripes").Tap("Buy").Run(1);
        Assert.Equal((lost, eGamePopups.LEVEL_RETRY), (game.Level.GameStatus, game.TopPopup));
        // The bought booster is also chosen for the next attempt, without another tap.
        Assert.Equal([BoostType.Stripes], MetaIngameDataBridge.PreGameBoosterList);
    }

    [Fact]
    public void Short_of_gems_in_the_menu_both_popups_close_and_nothing_is_spent()
    {
        using var game = TestGame.InMenu(20).WithNone(BoostType.Stripes_Explosive);
        // This relies on the starting coins being fewer than the price of this booster.
        game.Tap("PlayButton").Tap("Stripes_Explosive").Tap("Buy").Run(2);
        Assert.Empty(game.Shown<BasePopup>());
        Assert.Equal((UserData.DEF_COINS, 0), (game.Player.CoinsCount, game.Player.BoosterQuantity(BoostType.Stripes_Explosive)));
    }
}
