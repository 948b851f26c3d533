namespace Quenbrook;

/// <summary>A level text that cannot be played. The message gives the level, the line and the reason.</summary>
internal sealed class LevelFormatException(int levelNumber, int line, string reason)
    : FormatException($"Level {levelNumber}, line {line}: {reason}")
{
    public int Line { get; } = line;
}
