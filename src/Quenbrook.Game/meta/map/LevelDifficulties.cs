namespace Quenbrook;

/// <summary>Finds a level's difficulty without reading the whole level.</summary>
internal static class LevelDifficulties
{
    private const string Prefix = "DIFFICULTY ";

    /// <summary>What the last line about it says. Without one, or with an unknown name, the level is easy.</summary>
    public static LevelDifficulty Read(string? levelText)
    {
        var line = levelText?.Split('\n').LastOrDefault(line => line.StartsWith(Prefix, StringComparison.Ordinal));
        return Enum.TryParse<LevelDifficulty>(line?[Prefix.Length..].Trim(), out var difficulty) && Enum.IsDefined(difficulty)
            ? difficulty
            : LevelDifficulty.EASY;
    }
}
