/*
 * Checks the offer to continue after the moves run out: its price, videos, giving up and retrying.
 * Fail brings a level to the offer, and RunOut brings a continued level back to it. The tests then
 * compare coins, lives, moves and the single report of the ended attempt with the entries in
 * Offers, where the first entry is the first offer of an attempt and the second the next.
 */
namespace Quenbrook.Tests;

public sealed class ContinueTests
{
    private static List<ContinueConfigNew> Offers =>
        LoadedGameConfigurations.Instance.RewardConfig.ExtraMovesConfig.ContinueConfigList;

    [Fact]
    public void Continuing_giving_up_and_retrying_cost_one_price_and_two_lives()
    {
        using var game = TestGame.Start().WithProfile(12).Restart().UntilMenu();
        var (gems, lives, offer) = (game.Player.CoinsCount, game.Player.Lives.LivesCount, Offers[0]);

        game.Fail(12).DoubleTap("Continue").UntilSettled();
        Assert.Equal(offer.ExtraMovesWithCoins, game.Level.Limit);

        // The level is kept so that the wait after the retry can tell a new level from this one.
        var first = RunOut(game).Level;
        Assert.Contains(Util.ToString(Offers[1].CoinsCost), game.Texts);
        game.DoubleTap("GiveUp").UntilPopup(eGamePopups.LEVEL_RETRY).DoubleTap("Play");
        game.Until(() => LevelManager.Current is { GameStatus: GameState.Playing } next && next != first);
        // One offer was bought and the second refused, so the report holds the moves of the first
        // alone.
        Assert.Equal(Util.ToString(offer.ExtraMovesWithCoins), Util.ToString(game.LevelReport()["extra_moves"]));

        game.Restart().UntilMenu();
        // The buttons were tapped twice, so a tap that counted double would show here as a second
        // price or a further life. Reading after a restart checks the saved values.
        Assert.Equal((gems - offer.CoinsCost, lives - 2), (game.Player.CoinsCount, game.Player.Lives.LivesCount));
    }

    [Fact]
    public void Without_enough_gems_nothing_is_paid_or_added()
    {
        using var game = TestGame.AtLevel(12);
        // The balance is set to one gem below the price, the largest amount that must still be
        // refused.
        game.Player.AddCoins(Offers[0].CoinsCost - 1 - game.Player.CoinsCount);

        game.Fail(12).Tap("Continue").Run(1);

        Assert.Equal((GameState.PreFailed, Offers[0].CoinsCost - 1), (game.Level.GameStatus, game.Player.CoinsCount));
    }

    [Fact]
    public void Videos_add_moves_without_boosters_and_gems_bring_the_boosters()
    {
        using var game = TestGame.AtLevel(12).WithAds();
        // The offers are changed in place so that each would bring a rainbow and cost one gem. A
        // video that wrongly gave boosters would then show in the count.
        Offers.ForEach(offer => (offer.Boosts, offer.CoinsCost) = ([BoostType.Rainbow], 1));

        game.Fail(12).Tap("WatchVideos").WatchVideo().UntilState(GameState.Playing).Run(2);
        // The video adds its moves, but they do not enter the count of extra moves used, and no
        // boosted item appears.
        Assert.Equal(
            (Offers[0].ExtraMovesWithAds, 0, 0), (game.Level.Limit, game.Level.Stats.extraMovesUsedInAnAttemt, Placed()));

        RunOut(game).Tap("Continue").Run(2);
        Assert.Equal(1, Placed());

        int Placed() => game.Level.Queries.GetItems().Count(item => item.boost);
    }

    [Fact]
    public void The_bought_moves_are_reported_once_after_the_power_rush_offer_too()
    {
        using var game = TestGame.AtLevel(12).WithPowerRush(2);

        // Backing out of the second offer does not end the attempt yet, as the staked tier brings
        // up one more offer. The report must still come just once, after that one is refused.
        RunOut(game.Fail(12, "DIFFICULTY HARD").Tap("Continue")).Back().UntilPopup(eGamePopups.PREFAILED_INGAME_POWERRUSH);
        game.Tap("GiveUp").UntilPopup(eGamePopups.LEVEL_RETRY_HARD);

        Assert.Equal(Util.ToString(Offers[0].ExtraMovesWithCoins), Util.ToString(game.LevelReport()["extra_moves"]));
        Assert.Equal(0, MetaIngameDataBridge.PowerRushTierBeforeLevel);
    }

    [Fact]
    public void A_look_at_the_board_or_a_tap_beside_the_offer_does_not_give_up()
    {
        using var game = TestGame.Empty().Fail(12);

        // The first tap lands near the corner of the screen, beside the popup. Neither it nor the
        // look at the board may end the attempt, so the offer has to be there again.
        game.TapAt(new Vector2(4, 4)).Tap("ViewBoard").Tap("TapToReturn").UntilPopup(eGamePopups.PREFAILED_INGAME);
        game.Tap("GiveUp").UntilPopup(eGamePopups.LEVEL_RETRY).Tap("Close").UntilMenu();

        Assert.Equal("lost", game.LevelReport()["level_win"]);
    }

    [Fact]
    public void A_retry_needs_a_life()
    {
        using var game = TestGame.InMenu(12).Fail(12).Tap("GiveUp").UntilPopup(eGamePopups.LEVEL_RETRY);
        var lost = game.Level;
        while (game.Player.Lives.LivesCount > 0)
            game.Player.DeductLive();

        game.Tap("Play").Run(5);

        // The same level object under the refill popup shows that no new attempt was started.
        Assert.Equal((lost, eGamePopups.LIVES_REFILL), (game.Level, game.TopPopup));
    }

    private static TestGame RunOut(TestGame game)
    {
        // The moves are taken away only once the level plays and the board is at rest. The clock
        // is then asked to check, since setting the limit alone does not bring up the offer here.
        game.UntilState(GameState.Playing).UntilSettled().Level.Limit = 0;
        game.Level.Clock.CheckWinLose();
        return game.UntilPopup(eGamePopups.PREFAILED_INGAME);
    }
}
