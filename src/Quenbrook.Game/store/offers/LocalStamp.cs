using System.Globalization;

namespace Quenbrook;

/// <summary>The form in which the offers keep times: milliseconds of the player's wall clock since 1970, as text.</summary>
internal static class LocalStamp
{
    public static string Of(DateTime localTime) => Util.ToString((localTime - DateTime.UnixEpoch).TotalMilliseconds);

    /// <summary>Null for an empty or damaged stamp.</summary>
    public static DateTime? Read(string? stamp) =>
        double.TryParse(stamp, CultureInfo.InvariantCulture, out var milliseconds)
        && milliseconds >= 0 && milliseconds < DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? DateTime.SpecifyKind(DateTime.UnixEpoch.AddMilliseconds(milliseconds), DateTimeKind.Unspecified)
            : null;
}
