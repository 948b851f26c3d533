using System.Globalization;

namespace Quenbrook;

/// <summary>The form in which instants are saved: a file time, as decimal text.</summary>
internal static class FileTime
{
    /// <summary>The stamp of this moment on the device's clock.</summary>
    public static string Now => Of(Time.UtcNow);

    /// <summary>The stamp of a UTC time, or of any other time read as the player's local time.</summary>
    public static string Of(DateTime time) =>
        Util.ToString((time.Kind == DateTimeKind.Utc ? time : Time.ToUtc(time)).ToFileTimeUtc());

    /// <summary>The instant of a stamp, or null when it is empty or damaged.</summary>
    public static DateTime? ReadUtc(string? stamp) =>
        long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.ToFileTimeUtc()
            ? DateTime.FromFileTimeUtc(ticks)
            : null;

    /// <summary>The instant of a stamp on the player's wall clock, or null when it is empty or damaged.</summary>
    public static DateTime? ReadLocal(string? stamp) => ReadUtc(stamp) is { } utc ? Time.ToLocal(utc) : null;
}
