/*
 * Checks which local reminders are scheduled when the player leaves, and what becomes of them on
 * return. Begin initialises LocalNotificationManager and NotificationManager on a running game;
 * the tests then leave it by Restart or Minimise and read the NotificationSchedule or the
 * analytics entries.
 */
using static Quenbrook.eLocalNotification;

namespace Quenbrook.Tests;

public sealed class NotificationTests
{
    [Theory]
    [InlineData(20, 0, "DISENGAGE_15MIN")]
    [InlineData(21, 2, "DISENGAGE_1HR DISENGAGE_12HR")]
    [InlineData(51, 1, "")]
    public void Closing_the_window_schedules_the_reminders_that_fit(int level, int losses, string expected)
    {
        using var game = Begin(TestGame.AtLevel(level));
        // The losses are stored before Restart, because closing the game is what picks the
        // reminders: level 21 with two losses gets the 1 hour and 12 hour ones, level 51 with one
        // loss gets none.
        Prefs.SetInt("ConsecutiveLossCount", losses);

        game.Restart();

        Assert.Equal(expected, string.Join(' ', Schedule(game).All.Select(entry => (eLocalNotification)entry.Id)));
        Assert.NotNull(FileTime.ReadUtc(Prefs.GetString(NotificationManager.SessionEndKey)));
    }

    [Fact]
    public void The_short_reminder_is_used_up_only_by_being_delivered()
    {
        using var game = Begin(TestGame.AtLevel(5));

        // One minute is too short for the 15 minute reminder to arrive, so it stays available. The
        // first hour delivers it and the second must not deliver it again; Single would fail on no
        // report as well as on two.
        game.Minimise(TimeSpan.FromMinutes(1));
        LocalNotificationManager.CheckStatus();
        game.Minimise(TimeSpan.FromHours(1)).Minimise(TimeSpan.FromHours(1));

        var report = Assert.Single(game.Analytics, entry => entry.Name == "local_notification_engagement");
        Assert.Equal("disengage_15min", report["notification_name"]);
    }

    [Theory]
    [InlineData(1, NotificationStatus.Scheduled)]
    [InlineData(3, NotificationStatus.Unknown)]
    public void Coming_back_keeps_a_daily_reminder_that_is_still_to_come(int hoursAway, NotificationStatus expected)
    {
        using var game = Begin(TestGame.AtLevel(55));
        // Due in two hours: after one hour away it is still scheduled, after three its time has
        // passed and the schedule no longer knows it.
        LocalNotificationManager.ScheduleNotification(DAILY_BONUS, TimeSpan.FromHours(2), "Title", "Text");

        game.Minimise(TimeSpan.FromHours(hoursAway));

        Assert.Equal(expected, Schedule(game).StatusOf((int)DAILY_BONUS));
    }

    private static NotificationSchedule Schedule(TestGame game) => (NotificationSchedule)game.Host.Get<INotificationCentre>();

    private static TestGame Begin(TestGame game)
    {
        LocalNotificationManager.Init();
        NotificationManager.Init();
        return game.Step();
    }
}
