using System.Globalization;
using System.Text.Json;

namespace Quenbrook.Server;

/// <summary>What the server knows of the game's map, which bounds the levels and stars that a player can have.</summary>
internal sealed class GameMap
{
    /// <summary>The last level of the map. A player who has won it is at the one after it.</summary>
    public int LastLevel { get; } = ReadLastLevel();

    public bool HasLevel(int currentLevel) => currentLevel >= 1 && currentLevel <= LastLevel + 1;

    /// <summary>Three for each level won, and for the one being played, whose stars can arrive before the level moves on.</summary>
    public bool CanGive(int totalStars, int currentLevel) => totalStars >= 0 && totalStars <= 3 * Math.Min(currentLevel, LastLevel);

    /// <summary>The stats that clans show and count, which a game sets from its progress along the map.</summary>
    public bool Fits(string key, string? value) => key switch
    {
        "CurrentLevel" => Whole(value) is { } level && HasLevel(level),
        "TotalStars" => Whole(value) is { } stars && CanGive(stars, LastLevel),
        _ => true,
    };

    private static int? Whole(string? value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int ReadLastLevel()
    {
        using var file = typeof(GameMap).Assembly.GetManifestResourceStream("game/miscellaneous.json")
            ?? throw new InvalidDataException("The game's configuration is not built in.");
        using var configuration = JsonDocument.Parse(file);
        return configuration.RootElement.GetProperty("MaxLevels").GetInt32();
    }
}
