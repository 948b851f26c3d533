namespace Quenbrook.Playtest;

/// <summary>The board with which each of the game's levels begins.</summary>
internal sealed class OpeningBoards : IAlbum
{
    public IEnumerable<Shot> Shots => Enumerable.Range(1, PlayCommand.BuiltInLevels)
        .Select(level => new Shot($"opening-{level:00}", game => Open(game, level)) { Level = level });

    // A timed level announces its seconds over the board.
    private static void Open(TestGame game, int level) =>
        game.OpenLevel(level).UntilSettled().Until(() => !game.Level.Scene.Banners.Find("TimeIntro")!.Active);
}
