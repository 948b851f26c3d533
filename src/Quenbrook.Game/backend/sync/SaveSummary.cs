using System.Globalization;

namespace Quenbrook;

/// <summary>The three values by which two saves are compared.</summary>
internal sealed record SaveSummary(int Level, int Gems, int Coins)
{
    public static SaveSummary NewPlayer { get; } = new(1, 150, 2000);

    public static SaveSummary Of(CustomDataManager store) => Read(store.GetInt);

    /// <exception cref="FormatException">One of the values is not a whole number.</exception>
    public static SaveSummary Of(QBData data) => Read((key, fallback) =>
        data.GetString(key) is not { } text ? fallback
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new FormatException($"The server's {key} is not a whole number."));

    private static SaveSummary Read(Func<string, int, int> number) => new(
        number("CurrentMatchThreeLevel", NewPlayer.Level),
        number("CoinsCount", NewPlayer.Gems),
        number("SuppliesCount", NewPlayer.Coins));
}
