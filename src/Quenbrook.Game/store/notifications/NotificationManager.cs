/*
 * Reacts to the app being paused and resumed. On pause it works out from the player's lives, level
 * and losses which reminders are due and after how many seconds, and hands them to
 * LocalNotificationManager; on resume it has that class report what was delivered and then cancel
 * the rest. Init keeps a single instance across scenes, and a data refresh destroys it. It also
 * logs push messages, if analytics were found ready before OnStart.
 */
using static Quenbrook.eLocalNotification;

namespace Quenbrook;

/// <summary>Schedules the player's reminders when the game goes to the background, and takes them back when it returns.</summary>
internal sealed class NotificationManager : Behaviour, IRefreshData
{
    /// <summary>The preference that holds the moment at which the game last went to the background.</summary>
    public const string SessionEndKey = "SessionEndTimeStamp";

    private const int InfiniteLivesWarningSeconds = 1200;

    public static NotificationManager Instance => GameHost.Current.Get<NotificationManager>();

    public static NotificationManager? Current => GameHost.Current.Find<NotificationManager>();

    private static UserData Player => LocalDataManager.Instance.UserData;

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(NotificationManager), new NotificationManager());
    }

    public void OnRefreshData() => Node.Destroy();

    protected override void OnCreate() => ClaimSingleInstance<NotificationManager>();

    protected override void OnStart()
    {
        if (!CustomAnalyticsEvent.DependenciesClear)
            return;

        var push = Host.Own<PushMessaging>();
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
        // The messaging object belongs to the host, not to this node, so the handlers are removed
        // when the node is destroyed; otherwise it would go on calling them.
        Destroyed += () =>
        {
            push.TokenReceived -= OnTokenReceived;
            push.MessageReceived -= OnMessageReceived;
        };
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            if (LivesManager.Current is { } lives)
                RemindOfLives(lives);
            RemindToReturn();
            Prefs.SetString(SessionEndKey, FileTime.Now);
        }
        else
        {
            // The check reads each reminder's status from the notification centre, so it has to
            // come before the cancelling.
            LocalNotificationManager.CheckStatus();
            LocalNotificationManager.CancelAll();
        }
    }

    private static void RemindOfLives(LivesManager lives)
    {
        var config = LoadedGameConfigurations.Instance.MiscellaneousConfigs;
        var (count, untilNext) = (Player.Lives.LivesCount, lives.LivesTimeLeftInSecs);
        if (untilNext > 0)
        {
            if (count == 0)
                Remind(GOT_LIFE, untilNext, "strGotLife", "strGotLifeMsg");
            // The next life takes untilNext and each further one a full LiveGenerationTime. With 2
            // of 5 lives, 600 seconds to go and 1800 per life, that is 600 + 1800 * 2 = 4200
            // seconds.
            Remind(LIVES_FULL, untilNext + config.LiveGenerationTime * (config.MaxLives - count - 1), "strLivesFull", "strLivesFullMsg");
        }
        else if (lives.InfiniteTimeLeftInSecs > InfiniteLivesWarningSeconds)
        {
            // Comes 1200 seconds before infinite lives end: with 3600 left, after 2400. The check
            // above keeps the delay positive.
            Remind(INFINITE_LIFE, lives.InfiniteTimeLeftInSecs - InfiniteLivesWarningSeconds, "strInfiniteLives", "strInfiniteLivesMsg");
        }
    }

    private static void RemindToReturn()
    {
        // Levels up to 20 get the 15-minute reminder, 21 to 50 the one-hour one, and later levels
        // neither. ScheduleNotification drops either kind once it has been delivered.
        if (Player.CurrentMatchThreeLevel <= 20)
            Remind(DISENGAGE_15MIN, 900, "strDisengage15MinTitle", "strDisengage15MinMsg");
        else if (Player.CurrentMatchThreeLevel <= 50)
            Remind(DISENGAGE_1HR, Utility.hour, "strDisengage1HrTitle", "strDisengage1HrMsg");

        // Independent of the level, so this can come on top of a reminder above. One variant
        // number serves both title and text, which keeps them a pair.
        if (LevelResult.ConsecutiveLossCount >= 2)
        {
            var variant = Cosmetic.Random.Range(1, 4);
            Remind(DISENGAGE_12HR, 12 * Utility.hour, $"strDisengage12HrTitle{variant}", $"strDisengage12HrMsg{variant}");
        }
    }

    private static void Remind(eLocalNotification kind, double seconds, string titleId, string textId) =>
        LocalNotificationManager.ScheduleNotification(
            kind, TimeSpan.FromSeconds(seconds), LanguageManager.Text(titleId), LanguageManager.Text(textId));

    private void OnTokenReceived(string token) => Log.Info("Received a registration token.");

    private void OnMessageReceived(string sender) => Log.Info("Received a new message from: " + sender);
}
