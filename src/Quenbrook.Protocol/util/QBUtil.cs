using System.Collections.Immutable;
using System.Globalization;

namespace Quenbrook.Protocol;

/// <summary>Parsing that never fails, and the calendar rules that game and server must agree on.</summary>
public static class QBUtil
{
    private const NumberStyles Real = NumberStyles.Float | NumberStyles.AllowThousands;

    // Event schedules are written against a fixed offset, so daylight saving is left out on purpose.
    private static readonly TimeSpan PacificOffset = TimeSpan.FromHours(8);

    public static ImmutableArray<string> WeekDays { get; } = [.. Enum.GetNames<DayOfWeek>()];

    public static int ParseInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static long ParseLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float ParseFloat(string? text) =>
        float.TryParse(text, Real, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static double ParseDouble(string? text) =>
        double.TryParse(text, Real, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;

    public static bool ParseBool(string? text) => bool.TryParse(text, out var value) && value;

    public static DateTime UnixTimeStampMIlisToDateTime(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public static long ToUnixTimeInMilieconds(DateTime time) =>
        Convert.ToInt64((time.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds);

    public static DateTime GetUTCFromPST(DateTime pacificTime) => pacificTime + PacificOffset;

    public static DateTime GetPSTTime(TimeProvider clock) => GetPSTTime(clock.GetUtcNow());

    public static DateTime GetPSTTime(DateTimeOffset instant) => instant.UtcDateTime - PacificOffset;

    /// <summary>The date's own year × 100 plus its week, even in a week of the year before: stored ids rely on it.</summary>
    public static int GetWeekId(DateTime date) =>
        date.Year * 100
        + CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
}
