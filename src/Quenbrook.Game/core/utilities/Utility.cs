using System.Globalization;

namespace Quenbrook;

/// <summary>Countdown texts, the network check and the week number.</summary>
internal static class Utility
{
    public const int day = 86400;
    public const int hour = 3600;
    private const int minute = 60;

    /// <summary>Whether there is a server to try. Nothing is sent, so it may still be out of reach.</summary>
    public static bool CheckInternet => GameHost.Current.Get<IBackend>().HasServer;

    /// <summary>
    /// The two largest units. Without seconds the minute that is running counts, so a countdown never shows 00m.
    /// </summary>
    public static string FormatTime(long seconds, bool showSeconds) => seconds switch
    {
        >= day => $"{seconds / day:0}d {seconds % day / hour:00}h",
        >= hour => $"{seconds / hour:00}h {seconds % hour / minute:00}m",
        _ when !showSeconds => $"{seconds / minute + 1:00}m",
        >= minute => $"{seconds / minute:00}m {seconds % minute:00}s",
        _ => $"{seconds:00}s",
    };

    /// <summary>The largest unit alone.</summary>
    public static string FormatTimeToRound(int seconds) => seconds switch
    {
        >= day => $"{seconds / day:0}d",
        >= hour => $"{seconds / hour:00}h",
        >= minute => $"{seconds / minute:00}m",
        _ => $"{seconds:00}s",
    };

    public static int GetCurrentWeekOfYear() =>
        CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(Time.UtcNow, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
}
