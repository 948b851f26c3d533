using System.Globalization;

namespace Quenbrook;

/// <summary>
/// Conversions, draws and curves used all over the game. Stored and authored texts never depend on the player's culture.
/// </summary>
internal static class Util
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int ParseInt(string text) => int.Parse(text, Invariant);

    public static long ParseLong(string text) => long.Parse(text, Invariant);

    public static float ParseFloat(string text) => float.Parse(text, Invariant);

    public static double ParseDouble(string text) => double.Parse(text, Invariant);

    public static decimal ParseDecimal(string text) => decimal.Parse(text, Invariant);

    public static bool ParseBool(string text) => bool.Parse(text);

    public static bool TryParseInt(string? text, out int value) => int.TryParse(text, NumberStyles.Any, Invariant, out value);

    public static bool TryParseBool(string? text, out bool value) => bool.TryParse(text, out value);

    public static List<int> StringToIntArray(string[]? texts) => [.. (texts ?? []).Select(ParseInt)];

    public static string ToString(int value) => value.ToString(Invariant);

    public static string ToString(long value) => value.ToString(Invariant);

    public static string ToString(float value) => value.ToString("G7", Invariant);

    public static string ToString(double value) => value.ToString("G15", Invariant);

    public static string ToString(object? value) => Convert.ToString(value, Invariant) ?? "";

    public static string Format(string format, params object?[] arguments) => string.Format(Invariant, format, arguments);

    /// <summary>
    /// Formats a text that the player will read, with numbers written as in the game's language. Where anything in it may
    /// run right to left, each argument is set apart, so that a Hebrew name keeps its order and leaves the sentence's alone.
    /// </summary>
    public static string FormatUI(string format, params object?[] arguments)
    {
        var text = string.Format(LanguageManager.TextCulture, format, arguments);
        return Isolation.Needed(text)
            ? string.Format(LanguageManager.TextCulture, format, Array.ConvertAll(arguments, argument => new Isolated(argument)))
            : text;
    }

    /// <summary>Milliseconds since 1970. The clock reading is taken at face value, whatever its zone.</summary>
    public static double ConvertToTimestamp(DateTime time) => (time - Epoch).TotalMilliseconds;

    public static DateTime ConvertTimeStampToDateTime(double milliseconds) =>
        Epoch.AddMilliseconds(Math.Round(milliseconds, MidpointRounding.AwayFromZero));

    /// <summary>A duration such as "1h 5m" or "1 hour 5 mins", with months of 30 days and years of 360.</summary>
    public static string ConvertSecondsToReadableTime(long totalSeconds, bool bShortStrings, bool bFullDenominations)
    {
        (long Count, string Name, string Short)[] units =
        [
            (totalSeconds / (360 * Utility.day), "year", LanguageManager.TextOr("strUnitYears", "y")),
            (totalSeconds / (30 * Utility.day) % 12, "month", LanguageManager.TextOr("strUnitMonths", "m")),
            (totalSeconds / Utility.day % 30, "day", Utility.Days),
            (totalSeconds / Utility.hour % 24, "hour", Utility.Hours),
            (totalSeconds / 60 % 60, "min", Utility.Minutes),
            (totalSeconds % 60, "sec", Utility.Seconds),
        ];
        var shown = bFullDenominations ? units
            : totalSeconds == 0 ? units[^1..]
            : units.SkipWhile(unit => unit.Count <= 0).Take(2).Where(unit => unit.Count > 0);
        var text = string.Concat(shown.Select(unit => bShortStrings
            ? $"{ToString(unit.Count)}{unit.Short} "
            : $"{ToString(unit.Count)} {unit.Name}{(unit.Count < 2 ? "" : "s")} "));
        return bFullDenominations ? text : text.TrimEnd();
    }

    public static float GetRandomFloat(float min, float max) => Chance.Range(min, max);

    public static bool IsEventProbable(float percent) => percent > 0 && Chance.Value * 100 <= percent;

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Also takes the older names that level texts and the configuration still use.</summary>
    /// <exception cref="ArgumentException">No booster has that name.</exception>
    public static BoostType GetBoostTypeFromStr(string name) => name switch
    {
        "Package" => BoostType.Explosive,
        "Firecracker_Package" => BoostType.Firecracker_Explosive,
        "Stripes_Package" => BoostType.Stripes_Explosive,
        "Bomb" => BoostType.Rainbow,
        "Firecracker_Bomb" => BoostType.Firecracker_Rainbow,
        "Stripes_Bomb" => BoostType.Stripes_Rainbow,
        "Package_Bomb" => BoostType.Explosive_Rainbow,
        "Package_TNT" => BoostType.Explosive_TNT,
        _ => Enum.Parse<BoostType>(name),
    };

    /// <summary>Also takes the older names that level texts still use.</summary>
    /// <exception cref="ArgumentException">No goal has that name.</exception>
    public static TargetType GetTargetTypeFromStr(string name) => name switch
    {
        "PWR_PACKAGE" => TargetType.PWR_EXPLOSIVE,
        "PWR_BOMB" => TargetType.PWR_RAINBOW,
        _ => Enum.Parse<TargetType>(name),
    };

    /// <summary>An S-shaped flight for <see cref="Tweening.MoveAlong"/>, bent by a percentage of its length.</summary>
    public static Vector2[] GetBezierPath(Vector2 start, Vector2 end, float percentage) =>
        Bend(start, end, percentage, -percentage);

    /// <summary>A flight that bows out to one side.</summary>
    public static Vector2[] GetBezierPathOnesideCurve(Vector2 start, Vector2 end, float percentage, bool right) =>
        right ? Bend(start, end, -percentage, -percentage) : Bend(start, end, percentage, percentage);

    /// <summary>A point on the half circle that leads clockwise from one point to the other.</summary>
    public static Vector2 SlerpC(Vector2 from, Vector2 to, float t) =>
        Vector2.Transform(from, Matrix3x2.CreateRotation(-MathF.PI * Math.Clamp(t, 0, 1), (from + to) / 2));

    /// <summary>Runs from a to b in the first half of t, and from b to c in the second.</summary>
    public static float Lerp(float a, float b, float c, float t) =>
        t <= 0.5f ? float.Lerp(a, b, Math.Max(2 * t, 0)) : float.Lerp(b, c, Math.Min(2 * t - 1, 1));

    public static Node? FindInDecendents(string name, Node parent) =>
        parent.Descendants().FirstOrDefault(node => node.Name == name);

    public static bool HasParameter(ClipPlayer player, string name) => player.Has(name);

    /// <summary>The picture in a file, or null when the file is missing or is no picture.</summary>
    public static Sprite? GetSprFromPath(string path) =>
        File.Exists(path) ? Sprite.FromBytes(File.ReadAllBytes(path), path) : null;

    public static bool IsAndroidAppInstalled(string packageName) => GameHost.Current.Get<Device>().IsAppInstalled(packageName);

    private static Vector2[] Bend(Vector2 start, Vector2 end, float percentNearStart, float percentNearEnd)
    {
        var sideways = new Vector2(start.Y - end.Y, end.X - start.X) * 2 / 100;
        return
        [
            start,
            Vector2.Lerp(start, end, 0.25f) + sideways * percentNearStart,
            Vector2.Lerp(start, end, 0.75f) + sideways * percentNearEnd,
            end,
        ];
    }

    /// <summary>An argument that is formatted as it would be, then set apart.</summary>
    private sealed class Isolated(object? argument) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider) => Isolation.Isolate(
            argument is IFormattable formattable ? formattable.ToString(format, provider) : argument?.ToString() ?? "");

        public override string ToString() => ToString(null, null);
    }
}
