/*
 * Checks the daily reward: which day is offered, what a claim pays and when the next one is due.
 * Offers depend on the server, so the tests that claim share a TestServer with the game, and
 * without one nothing is offered. Time is moved by restarting later or by Revisit, and IsOffered
 * reads the result from the home view.
 */
namespace Quenbrook.Tests;

public sealed class DailyLoginTests : IDisposable
{
    private const string Icon = "DailyRewardIcon";

    /// <summary>
    /// The test framework creates a new instance for each test, so servers are not shared between
    /// tests.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_week_of_visits_pays_each_day_once_survives_a_gap_and_starts_again()
    {
        using var game = TestGame.Start(new TestSetup { Server = server }).WithProfile(12).Restart().UntilMenu();
        var week = LoadedGameConfigurations.Instance.RewardConfig.DailyLoginReward;
        Assert.Equal(7, week.Count);

        // The eighth visit is day 1 again, which shows that the week wraps around.
        foreach (var day in new[] { 1, 2, 3, 4, 5, 6, 7, 1 })
        {
            var (reward, gems, boosters) = (week[day - 1], game.Player.CoinsCount, game.Player.AllBoosterQuantity());
            var cells = game.Until(() => IsOffered(game)).Run(0.5f).OpenDailyReward().The<DailyLoginView>().Days;
            Assert.Same(cells[day - 1], cells.Single(cell => cell.IsToday));
            Assert.Equal(day - 1, cells.Count(cell => cell.IsClaimed));

            game.Tap("Claim").UntilPopup(day == 7 ? eGamePopups.SILVER_CHEST_BOX_REWARD : eGamePopups.BRONZE_CHEST_BOX_REWARD);

            Assert.Equal(gems + reward.CoinReward, game.Player.CoinsCount);
            Assert.Equal(boosters + reward.Boosters.Sum(booster => booster.Count), game.Player.AllBoosterQuantity());
            var report = game.Analytics.Last(entry => entry.Name == "event_daily_bonus");
            // Only day 5 reports infinite lives, 3600. On the other days the value is missing and
            // the text ends after the space.
            Assert.Equal($"{day} {(day == 5 ? "3600" : "")}", $"{report["streak_count"]} {report["infinite_lives"]}");
            Assert.False(IsOffered(game));
            // After day 3 a whole day is skipped, yet the next round expects day 4, so a gap does
            // not reset the streak.
            game.Restart(TimeSpan.FromDays(day == 3 ? 2 : 1)).UntilMenu();
        }
    }

    /// <summary>
    /// The rows fit a start at 12:00 UTC. At -10 it is 02:00 local time, 22 hours before midnight;
    /// at 13 it is 01:00, 23 hours before. The reminder comes 10 hours after local midnight, so 22
    /// + 10 = 32.
    /// </summary>
    [Theory]
    [InlineData(-10, 22, 32)]
    [InlineData(-3, 15, 25)]
    [InlineData(11.5, 0.5, 10.5)]
    [InlineData(13, 23, 33)]
    public void The_next_reward_and_its_reminder_go_by_the_local_day(double zone, double hoursToMidnight, double hoursToReminder)
    {
        using var game = Player().SetTimeZone(TimeSpan.FromHours(zone)).OpenMenu().OpenDailyReward().Tap("Claim");
        var reminder = ((NotificationSchedule)game.Host.Get<INotificationCentre>()).All
            .Single(notification => notification.Id == (int)eLocalNotification.DAILY_BONUS);
        Assert.Equal(game.Setup.Date.UtcDateTime.AddHours(hoursToReminder), reminder.FireTimeUtc);

        // Both visits move the same clock: the first is two minutes before local midnight, the
        // second exactly on it.
        Assert.False(IsOffered(Revisit(game, TimeSpan.FromHours(hoursToMidnight) - TimeSpan.FromMinutes(2))));
        Assert.True(IsOffered(Revisit(game, TimeSpan.FromMinutes(2))));
    }

    [Fact]
    public void Double_clicks_open_one_popup_and_claim_one_day()
    {
        using var game = Player().OpenMenu();
        HomeScreen.Instance.OnDailyRewardClicked();
        // The second click comes before the popup has opened, the third below while it is open.
        // Neither may queue another one.
        HomeScreen.Instance.OnDailyRewardClicked();
        var popup = game.UntilPopup(eGamePopups.DAILY_BONUS).The<DailyLoginPopup>();
        HomeScreen.Instance.OnDailyRewardClicked();

        popup.OnClaim();
        popup.OnClaim();

        game.UntilPopup(eGamePopups.BRONZE_CHEST_BOX_REWARD);
        Assert.False(PopupManager.Instance.IsPopupQueued());
        // The streak starts at 1, so 2 means that one of the two claims counted.
        Assert.Equal(2, game.Player.DailyBonusData.StreakDay);
    }

    [Fact]
    public void Closing_the_popup_keeps_the_reward_on_offer()
    {
        using var game = Player().OpenMenu().OpenDailyReward().Tap("Close").OpenDailyReward().Back().Step();

        Assert.NotNull(game.Reachable(Icon));
        Assert.Equal(1, game.Player.DailyBonusData.StreakDay);
    }

    [Fact]
    public void Offline_nothing_is_offered()
    {
        using var game = TestGame.InMenu(12).Run(10);

        Assert.False(IsOffered(game));
    }

    private static bool IsOffered(TestGame game) => game.The<HomeView>().DailyReward.Active;

    private static TestGame Revisit(TestGame game, TimeSpan later)
    {
        // The clock moves first, then the server time is fetched again, and only then is the menu
        // loaded, so that it decides by the new time.
        game.Skip(later);
        ServerTime.Instance.FetchServerTime();
        return game.Load(SceneNames.Menu).UntilMenu();
    }

    private TestGame Player() => TestGame.AtLevel(12, new TestSetup { Server = server });
}
