namespace Quenbrook.Tests;

/// <summary>Small boards that never refill, so that nothing but the test's own move hits anything.</summary>
internal static class ElementPlay
{
    /// <summary>Its one move, <see cref="Match"/>, clears cells 0 to 2 of row 1 and so knocks the cells beneath them.</summary>
    public const string Meadow = "..... / aa.a. / ..... / ..... / .....";

    private const string NoRefill = "Item Gen Cols 99";

    /// <summary>A sketch with some tokens replaced: "2,2=27" for a square, "2,2:10,1" for an item.</summary>
    public static string Text(string sketch, string cells, params string[] header)
    {
        var lines = BoardSketch.ToLevelText(sketch, [NoRefill, .. header]).Split('\n');
        var rows = sketch.Split('/').Length;
        foreach (var change in LevelText.Words(cells))
        {
            var parts = change.Split('=', ':');
            var place = LevelText.Numbers(parts[0]);
            var line = lines.Length - (change.Contains('=') ? 2 : 1) * rows + place[1];
            var tokens = lines[line].Split(' ');
            tokens[place[0]] = parts[1];
            lines[line] = string.Join(' ', tokens);
        }

        return string.Join('\n', lines);
    }

    public static TestGame Start(string cells, params string[] header) => TestGame.InLevelText(Text(Meadow, cells, header));

    /// <summary>Starts a level whose element line is expected to be logged as malformed.</summary>
    public static TestGame StartFaulty(string complaint, string cells, params string[] header) =>
        TestGame.Empty().ExpectError(complaint).OpenLevel(2, Text(Meadow, cells, header)).UntilSettled();

    extension(TestGame game)
    {
        /// <summary>What is left of the first goal.</summary>
        public int Left => game.Level.LC.targets[0].left;

        public TestGame Match() => game.Swipe("3,1 left").UntilSettled();

        /// <summary>
        /// A move of its own that hits one square: as a match of that colour would, or without one as a special would.
        /// </summary>
        public TestGame Knock(int col, int row, int? color = null)
        {
            game.Level.OnMove(true);
            game.SquareAt(col, row).DestroyBlock(byPowerup: color is null, matchClr: color ?? -1);
            game.Until(game.Level.IsAllDestoyFinished).Level.FindMatches();
            return game.UntilSettled();
        }
    }
}
