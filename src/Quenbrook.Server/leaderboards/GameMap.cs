using System.Globalization;
using System.IO.Compression;
using System.Text.Json;

namespace Quenbrook.Server;

/// <summary>What the server knows of the game's map, which bounds the levels and stars that a player can have.</summary>
/// <remarks>The bundles that this server hands out may lengthen the game's own map, and then the longest of them counts.</remarks>
internal sealed class GameMap(DataFiles files)
{
    private const string Settings = "MISCELLANEOUS_CONFIG";

    /// <summary>The last level of the map. A player who has won it is at the one after it.</summary>
    public int LastLevel { get; } = Math.Max(
        LastLevelOf(typeof(GameMap).Assembly.GetManifestResourceStream("game/miscellaneous.json"))
            ?? throw new InvalidDataException("The game's configuration is not built in."),
        files.Load<DownloadableContent>("bundles.json", _ => []).assetBundles.assetBundleList.Max(bundle => LastLevelIn(files, bundle.url))
            ?? 0);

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

    /// <summary>A bundle of this server's own files, read as a game reads it; one that a game cannot use changes nothing.</summary>
    private static int? LastLevelIn(DataFiles files, string? url)
    {
        var name = url?.StartsWith(Routes.Files, StringComparison.Ordinal) == true ? url[Routes.Files.Length..] : "";
        if (name.Length == 0 || Path.GetFileName(name) != name || files.Open($"files/{name}") is not { } file)
            return null;

        try
        {
            using var bundle = new ZipArchive(file);
            return bundle.Entries.LastOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == Settings) is { } settings
                ? LastLevelOf(settings.Open())
                : null;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or IOException or InvalidOperationException)
        {
            return null;
        }
        finally
        {
            file.Dispose();
        }
    }

    private static int? LastLevelOf(Stream? text)
    {
        if (text is null)
            return null;

        using (text)
        {
            using var settings = JsonDocument.Parse(text);
            return settings.RootElement.TryGetProperty("MaxLevels", out var last) && last.TryGetInt32(out var level) ? level : null;
        }
    }
}
