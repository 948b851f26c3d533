/*
 * Checks how lives come back, run infinitely, are bought or earned by video, and are announced
 * after leaving. The tests start from WithLives, which returns a running game with the manager
 * initialised at a chosen count. They then move the clock or tap the interface and compare the
 * outcome. Expected times are multiples of LiveGenerationTime, so they follow the configuration.
 */
namespace Quenbrook.Tests;

public sealed class LivesTests
{
    private static LivesManager Lives => LivesManager.Instance;

    private static MiscellaneousData Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs;

    /// <summary>
    /// Starting from 1 life, 3.5 periods add 3 and leave half a period to wait. After 99 periods
    /// the count stops at the full 5, with no time left and an empty timestamp.
    /// </summary>
    [Theory]
    [InlineData(3.5, 4, 0.5)]
    [InlineData(99, 5, 0)]
    [InlineData(0.25, 1, 0.75)]
    public void Lives_come_back_while_the_game_is_closed(double periodsAway, int lives, double periodsToNext)
    {
        using var game = WithLives(1);
        var period = Config.LiveGenerationTime;

        game.Restart(TimeSpan.FromSeconds(periodsAway * period)).WithCoreServices();
        LivesManager.Init();

        Assert.Equal(lives, Lives.LivesCount);
        Assert.Equal(periodsToNext * period, Lives.LivesTimeLeftInSecs, tolerance: 3);
        Assert.Equal(lives == 5, game.Player.Lives.LivesTimeStamp == "");
    }

    [Fact]
    public void Infinite_lives_add_up_and_the_lives_earned_meanwhile_follow_them()
    {
        using var game = WithLives(0);
        var period = Config.LiveGenerationTime;
        Lives.AddInfinityLives(period);
        Lives.AddInfinityLives(period);

        game.Skip(TimeSpan.FromSeconds(1.5 * period)).Run(1);
        Assert.Equal((true, 0, ""), (Lives.IsInfiniteActive, Lives.LivesCount, Lives.LivesTimeLeft));

        // 2.5 periods have now passed: the two infinite ones are over, and two whole periods have
        // earned a life each.
        game.Skip(TimeSpan.FromSeconds(period)).Run(3);
        Assert.Equal((false, 2), (Lives.IsInfiniteActive, Lives.LivesCount));
    }

    /// <summary>
    /// Exactly 100 gems buy the full 5 lives, 99 buy nothing, and 6 lives are neither cut to 5 nor
    /// charged for.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0)]
    [InlineData(0, -1, 0, 99)]
    [InlineData(6, 0, 6, 100)]
    public void A_refill_takes_gems_only_when_it_gives_lives(int lives, int gemsOverCost, int livesAfter, int gemsAfter)
    {
        using var game = WithLives(lives).OpenMenu();
        Config.MaxLivesCost = 100;
        game.Player.AddCoins(100 + gemsOverCost - game.Player.CoinsCount);

        // The pixel is taken before the first tap, so the second hits the same spot whatever the
        // first did to the popup.
        var refill = game.PixelOf(game.Open(eGamePopups.LIVES_REFILL).Reachable("Refill")!);
        game.TapAt(refill).TapAt(refill).Run(1);

        Assert.Equal((livesAfter, gemsAfter), (Lives.LivesCount, game.Player.CoinsCount));
    }

    [Fact]
    public void Without_lives_the_play_button_offers_one_for_a_video()
    {
        using var server = new TestServer();
        using var game = WithLives(0, new TestSetup { Server = server }).OpenMenu();

        game.Tap("PlayButton").Tap("WatchVideo").WatchVideo().Tap("PlayButton").UntilPopup(eGamePopups.LEVEL_GOALS);

        Assert.Equal(1, Lives.LivesCount);
    }

    [Fact]
    public void Leaving_the_game_schedules_the_next_life_and_the_last()
    {
        using var game = WithLives(0).OpenMenu();
        var start = Time.UtcNow;

        game.Quit();

        var due = ((NotificationSchedule)game.Host.Get<INotificationCentre>()).All
            .ToDictionary(entry => (eLocalNotification)entry.Id, entry => (entry.FireTimeUtc - start).TotalSeconds);
        Assert.Equal(Config.LiveGenerationTime, due[eLocalNotification.GOT_LIFE], tolerance: 3);
        Assert.Equal(5 * Config.LiveGenerationTime, due[eLocalNotification.LIVES_FULL], tolerance: 3);
    }

    private static TestGame WithLives(int count, TestSetup? setup = null)
    {
        var game = TestGame.AtLevel(5, setup);
        LivesManager.Init();
        // One life too many is set and then deducted through the manager, so that the wait for the
        // next life starts as it does in play.
        game.Player.Lives.LivesCount = count + 1;
        Lives.DeductLife();
        return game;
    }
}
