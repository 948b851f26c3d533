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
        >= day => $"{seconds / day:0}{Days} {seconds % day / hour:00}{Hours}",
        >= hour => $"{seconds / hour:00}{Hours} {seconds % hour / minute:00}{Minutes}",
        _ when !showSeconds => $"{seconds / minute + 1:00}{Minutes}",
        >= minute => $"{seconds / minute:00}{Minutes} {seconds % minute:00}{Seconds}",
        _ => $"{seconds:00}{Seconds}",
    };

    /// <summary>The largest unit alone.</summary>
    public static string FormatTimeToRound(int seconds) => seconds switch
    {
        >= day => $"{seconds / day:0}{Days}",
        >= hour => $"{seconds / hour:00}{Hours}",
        >= minute => $"{seconds / minute:00}{Minutes}",
        _ => $"{seconds:00}{Seconds}",
    };

    // The letters after the numbers follow the language: a French day is "j", a German one "T".
    internal static string Days => LanguageManager.TextOr("strUnitDays", "d");

    internal static string Hours => LanguageManager.TextOr("strUnitHours", "h");

    internal static string Minutes => LanguageManager.TextOr("strUnitMinutes", "m");

    internal static string Seconds => LanguageManager.TextOr("strUnitSeconds", "s");

    public static int GetCurrentWeekOfYear() =>
        CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(Time.UtcNow, CalendarWeekRule.FirstDay, DayOfWeek.Monday);
}
