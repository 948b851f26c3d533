/*
 * Follows the power rush event, whose tier rises with wins and is staked on every level started,
 * through play, leaving, the change to the next event, lost connections and damaged storage.
 * StartLevel, Win, UntilTierPopup and Leave drive the interface, and the results are read from
 * PowerRushEventManager. StartLevel must come before Win or Leave, since both act on an open
 * level. Where the calendar matters, the clock is moved past the end of the running event.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

// The tests begin at noon UTC on Wednesday, the last day of "weekday_rush".
public sealed class PowerRushTests
{
    /// <summary>
    /// From noon, 20 hours lead to eight on Thursday morning, just after the event's last second.
    /// </summary>
    private static readonly TimeSpan PastTheEnd = TimeSpan.FromHours(20);

    private static PowerRushEventManager Rush => PowerRushEventManager.Instance;

    [Fact]
    public void A_tier_is_raised_by_wins_staked_dropped_by_the_plane_and_lost_by_leaving()
    {
        using var game = TestGame.InMenu(11);
        Assert.True(Rush.IsLocked);
        Assert.Null(game.Run(2).Reachable("PowerRushIcon"));

        // The win that unlocks the event already counts.
        for (var tier = 1; tier <= 2; tier++)
        {
            // The level receives the boosts of the tier won before: none in the first round, one
            // in the second.
            Assert.Equal(tier - 1, StartLevel(game).Level.Queries.GetItems().Count(item => item.boost));
            // The tier is taken away when the level starts and only a win gives it back raised, so
            // it reads 0 during play.
            Assert.Equal(0, Rush.CurrentTier);
            Win(game);
            UntilTierPopup(game).Back();
            // The back key must not close this popup; only its continue button does.
            Assert.Equal(POWER_RUSH_EVENT, game.TopPopup);
            game.Run(1).Tap("strContinue").Until(() => !MainUI.Instance.FadeLayer.BlocksPointer);
            Assert.Equal(tier, Rush.CurrentTier);
            Assert.Contains(game.Shown<Image>(), image => image.Sprite == PowerRushEventManager.TierIcon(tier));
        }

        // Resuming from the warning keeps the level running at normal speed, and the stake is not
        // yet lost.
        Leave(StartLevel(game)).Tap("strResume").Run(0.5f);
        Assert.Equal((GameState.Playing, 1f), (game.Level.GameStatus, Time.Scale));
        Leave(game).Tap("Quit").UntilMenu();
        // The restart shows that the loss was stored, not just held in memory.
        Assert.Equal(0, game.Restart().WithCoreServices().OpenMenu().Host.Get<PowerRushEventManager>().CurrentTier);
    }

    [Theory]
    [InlineData(-11, 17, NONE)]
    [InlineData(0, 18, NONE)]
    [InlineData(13, 19, POWER_RUSH_EVENT)]
    internal void An_event_ends_at_the_same_instant_in_every_zone_and_the_next_starts_from_nothing(
        int zone, int level, eGamePopups announcement)
    {
        using var server = new TestServer();
        using var game = TestGame.AtLevel(level, new TestSetup { Server = server }).SetTimeZone(TimeSpan.FromHours(zone));
        game.OpenMenu().WithPowerRush(3);

        // The clock is set to ten seconds before the end. Seven seconds later the old event still
        // runs with tier 3; five more cross the end, and the next event starts at tier 0 whatever
        // the time zone.
        game.Minimise(new DateTimeOffset(2026, 3, 12, 7, 59, 50, TimeSpan.Zero) - game.Clock.GetUtcNow()).Run(7);
        Assert.Equal(("weekday_rush_8_3_2026", 3), (Rush.EventData?.EventUniqueId, Rush.CurrentTier));

        game.Run(5);
        Assert.Equal(
            ("weekend_rush_12_3_2026", 0, announcement), (Rush.EventData?.EventUniqueId, Rush.CurrentTier, game.TopPopup));
        // The change of event may ask the server only once.
        Assert.Single(game.Network.Sent("GetRunningPowerupEventData"));
    }

    [Fact]
    public void A_level_that_began_in_the_last_event_does_not_count_for_the_next()
    {
        using var server = new TestServer();
        using var game = TestGame.InMenu(12, new TestSetup { Server = server }).WithPowerRush(1);

        // The event changes while the level is open, so the win that follows belongs to neither:
        // the new tier stays 0 and the marker for this case is cleared.
        StartLevel(game).Minimise(PastTheEnd).Until(() => Rush.EventData?.EventId == "weekend_rush");
        Win(game);

        Assert.Equal((0, false), (Rush.CurrentTier, Rush.EventStartedInBetweenLevel));
    }

    [Fact]
    public void An_event_that_ends_out_of_reach_of_the_server_is_followed_at_the_next_start()
    {
        using var server = new TestServer();
        using var game = TestGame.InMenu(12, new TestSetup { Server = server });
        game.Network.Break(NetworkFault.Down, "GetRunningPowerupEventData");

        game.Minimise(PastTheEnd).Run(3);
        // Without an answer there is no event at all, and the icon goes with it.
        Assert.Null(Rush.EventData);
        Assert.Null(game.Reachable("PowerRushIcon"));

        game.Network.Mend();
        game.Restart().WithCoreServices().OpenMenu().Run(3);
        Assert.Equal("weekend_rush", Rush.EventData?.EventId);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"EndTime":"soon","CurrentTier":3}""")]
    public void A_stored_state_that_cannot_be_read_is_replaced_from_the_calendar(string stored)
    {
        using var game = TestGame.AtLevel(12);
        Prefs.SetString(PowerRushEventManager.LOCAL_DATA_KEY, stored);

        PowerRushEventManager.Init();
        // The request for 5 is stored as 3, the highest tier.
        Rush.ChangeTier(5);

        // The text is compared exactly, so renaming or reordering a stored field fails here.
        // EndTime is a string of Unix milliseconds.
        Assert.Equal(
            """{"EndTime":"1773302399000","CurrentTier":3,"CompletedEvent":false,"""
            + """
            "EventId":"weekday_rush","EventUniqueId":"weekday_rush_8_3_2026"}
            """,
            Prefs.GetString(PowerRushEventManager.LOCAL_DATA_KEY));
    }

    private static TestGame StartLevel(TestGame game) => game
        .UseLevel(game.Player.CurrentMatchThreeLevel, LevelEndings.Text("TARGETS ITEM1:3"))
        .Tap("PlayButton").UntilPopup(LEVEL_GOALS).Tap("Play").UntilLevel();

    // The plane may drop a special on any piece, so no move can be planned ahead.
    private static void Win(TestGame game)
    {
        Assert.True(new AutoPlayer(game).PlayToTheEnd());
        game.Tap("Collect", patience: 60).UntilMenu();
    }

    private static TestGame Leave(TestGame game) => game.Pause().Tap("Exit").Tap("Action").UntilPopup(POWERRUSH_WARNING);

    /// <summary>Taps through whatever else the win has brought.</summary>
    private static TestGame UntilTierPopup(TestGame game) => game.Until(() =>
    {
        // Popups that the win brought are popped on each poll. An empty stack and the star
        // collection are left to run on by themselves.
        if (game.TopPopup is not (NONE or STARS_COLLECTION or POWER_RUSH_EVENT))
            PopupManager.Instance.PopFromStack();
        return game.TopPopup == POWER_RUSH_EVENT;
    });
}
