namespace Quenbrook.Playtest;

/// <summary>A level to play: one of the game's own, or a text played in place of one.</summary>
internal sealed record LevelSource(string Name, int Number, string? Text = null)
{
    /// <summary>The first level whose bonus converts leftover moves.</summary>
    private const int StandInNumber = 2;

    public static LevelSource BuiltIn(int number) => new($"{number}", number);

    public static LevelSource OfText(string name, string text) => new(name, StandInNumber, text);
}
