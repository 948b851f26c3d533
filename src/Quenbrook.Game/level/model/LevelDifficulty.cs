namespace Quenbrook;

/// <summary>The difficulty label of a level.</summary>
internal enum LevelDifficulty
{
    EASY,
    MEDIUM,
    HARD,
}
