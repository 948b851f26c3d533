/*
 * Shows the week's login gifts and lets the player claim the one for the current streak day.
 * InitData takes the streak day from the player's data and the file time from the opener, then
 * looks up the reward and fills the cells. OnClaim works from those three fields, so InitData has
 * to run before it. A claim passes the reward on to a chest popup, then logs it and schedules a
 * reminder for the next morning.
 */
namespace Quenbrook;

/// <summary>The week of login rewards. Data: the server's time as a file time, which is kept as the moment of the claim.</summary>
internal sealed class DailyLoginPopup(DailyLoginView view) : BasePopup
{
    private const int ReminderHour = 10;
    private const int BoostersOfSilverChest = 2;

    private static readonly Colour ReminderColour = Colour.Hex(0x0099FF);

    private int currentDay;
    private string timestamp = "";
    private GenericRewardData reward = new();

    public static PopupRow Row => PopupRow.Of(eGamePopups.DAILY_BONUS, (DailyLoginView view) => new DailyLoginPopup(view));

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static List<GenericRewardData> Week => LoadedGameConfigurations.Instance.RewardConfig.DailyLoginReward;

    public void OnClaim()
    {
        // OnClose sets this flag, so a second tap can't record the claim or open a chest again.
        if (closeInitiated)
            return;

        Player.DailyLoginClaimed(timestamp);
        HomeScreen.Instance.UpdateDailyRewardIcon();
        ClosePopup(playSound: false);

        // One booster entry or none makes a bronze chest, two or more a silver one; gems and lives
        // don't count.
        var chest = reward.BoosterEntries.Count < BoostersOfSilverChest
            ? eGamePopups.BRONZE_CHEST_BOX_REWARD
            : eGamePopups.SILVER_CHEST_BOX_REWARD;
        PopupManager.Instance.OpenPopup(chest, [reward]);
        ReportClaim();
        RemindTomorrow();
    }

    /// <summary>Goes at once, since the chest takes its place.</summary>
    public override void OnClose(Action cb)
    {
        closeInitiated = true;
        view.Destroy();
        cb();
    }

    protected override void OnCreate() => view.Claim.Clicked += OnClaim;

    protected override void InitData()
    {
        (currentDay, timestamp) = (Player.DailyBonusData.StreakDay, Data<string>(0) ?? "");
        // Streak days count from 1 but the list from 0, so day 3 reads index 2. Day 0, or a day
        // past the end, gives an empty reward instead of an exception.
        reward = Week.ElementAtOrDefault(currentDay - 1) ?? new();
        UpdateUI();
    }

    private static void RemindTomorrow()
    {
        // A claim at 23:00 is followed by the reminder 11 hours later, one at 01:00 by a reminder
        // 33 hours later.
        var morning = Time.LocalNow.Date.AddDays(1).AddHours(ReminderHour);
        LocalNotificationManager.ScheduleNotification(
            eLocalNotification.DAILY_BONUS,
            Time.ToUtc(morning) - Time.UtcNow,
            LanguageManager.Text("strCollectDailyReward"),
            LanguageManager.Text("strDailyRewardWaiting"),
            ReminderColour);
    }

    private void UpdateUI()
    {
        // Zip stops at the shorter side, so a cell without a configured reward is left as it was
        // built.
        foreach (var (cell, gift) in view.Days.Zip(Week))
            cell.Show(gift, currentDay);
    }

    private void ReportClaim()
    {
        List<AnalyticsParameter> parameters = [new("streak_count", currentDay), .. reward.AnalyticsParameters("gems_earned")];
        if (reward.InfiniteLivesDuration > 0)
            parameters.Add(new("infinite_lives", reward.InfiniteLivesDuration));
        CustomAnalyticsEvent.LogEvent("event_daily_bonus", parameters);
    }
}
