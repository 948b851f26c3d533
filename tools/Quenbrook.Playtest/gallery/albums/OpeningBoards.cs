namespace Quenbrook.Playtest;

/// <summary>The board with which each of the game's levels begins.</summary>
internal sealed class OpeningBoards : IAlbum
{
    public IEnumerable<Shot> Shots => Enumerable.Range(1, PlayCommand.BuiltInLevels)
        .Select(level => new Shot($"opening-{level:00}", game => game.OpenLevel(level).UntilSettled()) { Level = level });
}
