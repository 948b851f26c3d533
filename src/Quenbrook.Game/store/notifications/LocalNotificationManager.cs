using System.Collections.Immutable;
using static Quenbrook.eLocalNotification;

namespace Quenbrook;

/// <summary>The game's side of the device's notification centre.</summary>
internal static class LocalNotificationManager
{
    private const string channelId = "default_channel";
    private const string Scheduled = "Scheduled";
    private const string Delivered = "Delivered";

    // A player gets each of these once at the most. How far it has got is saved under its name.
    private static readonly ImmutableArray<eLocalNotification> OnceOnly = [DISENGAGE_15MIN, DISENGAGE_1HR];

    private static INotificationCentre Centre => GameHost.Current.Get<INotificationCentre>();

    private static CustomDataManager Store => CustomDataManager.Instance;

    public static void Init() =>
        Centre.RegisterChannel(new NotificationChannel(channelId, "Default Channel", "Generic notifications"));

    /// <summary>Replaces any earlier reminder of that kind. The texts are translated already.</summary>
    public static void ScheduleNotification(eLocalNotification kind, TimeSpan delay, string title, string text, Colour? iconColour = null)
    {
        if (OnceOnly.Contains(kind))
        {
            if (Store.GetString(kind.ToString()) == Delivered)
                return;
            Store.SetString(kind.ToString(), Scheduled);
        }

        Centre.Send(new LocalNotification((int)kind, channelId, title, text, Time.UtcNow + delay)
        {
            LargeIcon = "icon_large",
            SmallIcon = "icon_small",
            SmallIconColour = iconColour,
        });
    }

    /// <summary>Reports the reminders that came while the player was away.</summary>
    public static void CheckStatus()
    {
        foreach (var kind in Enum.GetValues<eLocalNotification>().Where(kind => StatusOf(kind) == NotificationStatus.Delivered))
            CustomAnalyticsEvent.LogEvent("local_notification_engagement", [new("notification_name", kind.ToString().ToLowerInvariant())]);

        foreach (var kind in OnceOnly.Where(kind => IsAwaited(kind) && StatusOf(kind) != NotificationStatus.Scheduled))
            Store.SetString(kind.ToString(), Delivered);
    }

    public static void CancelNotification(eLocalNotification kind)
    {
        // Left as "Scheduled", a reminder that nobody saw would pass for delivered at the next check.
        if (IsAwaited(kind) && StatusOf(kind) == NotificationStatus.Scheduled)
            Store.SetString(kind.ToString(), "");
        Centre.Cancel((int)kind);
    }

    /// <summary>Cancels everything but a daily reminder that is still to come.</summary>
    public static void CancelAll()
    {
        foreach (var kind in (ReadOnlySpan<eLocalNotification>)[LIVES_FULL, GOT_LIFE, INFINITE_LIFE, .. OnceOnly, DISENGAGE_12HR])
            CancelNotification(kind);
        if (StatusOf(DAILY_BONUS) != NotificationStatus.Scheduled)
            CancelNotification(DAILY_BONUS);
    }

    private static bool IsAwaited(eLocalNotification kind) => OnceOnly.Contains(kind) && Store.GetString(kind.ToString()) == Scheduled;

    private static NotificationStatus StatusOf(eLocalNotification kind) => Centre.StatusOf((int)kind);
}
