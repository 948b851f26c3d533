namespace Quenbrook.Tests;

/// <summary>Small boards and shortcuts that the tests of the level controller share.</summary>
internal static class Boards
{
    /// <summary>One match in the top row, whose refill can never make another.</summary>
    public const string OneMatch = "aa.a / .... / ....";

    public const string TheMove = "3,0 left";

    /// <summary><see cref="TheMove"/> meets this goal.</summary>
    public const string EasyGoal = "TARGETS ITEM1:3";

    public static int Number(this JournalEntry entry, string name) => Convert.ToInt32(entry[name], null);

    extension(TestGame game)
    {
        /// <summary>The plain colours as letters, any other item as "!" and no item as "_".</summary>
        public string Colours => string.Join(
            " / ", game.Level.GetSquaresArray().Select(Mark).Chunk(game.Level.LC.maxCols).Select(row => new string(row)));

        public JournalEntry LevelOverReport =>
            Assert.Single(game.Analytics, entry => entry is { Service: "analytics", Name: "event_level_over" });

        /// <summary>Opens a sketch for a game that the test has prepared, and waits for the first move.</summary>
        public TestGame Play(string sketch, params IEnumerable<string> header) => game.Play(2, sketch, header);

        public TestGame Play(int number, string sketch, params IEnumerable<string> header) =>
            game.OpenLevel(number, BoardSketch.ToLevelText(sketch, header)).UntilSettled();

        public TestGame Replay(int number, string sketch, params IEnumerable<string> header)
        {
            MetaIngameDataBridge.IsLevelReplay = true;
            return game.Play(number, sketch, header);
        }

        /// <summary>Makes <see cref="TheMove"/> and runs the bonus to its end.</summary>
        public TestGame Win() => game.Swipe(TheMove).UntilState(GameState.Win);
    }

    private static char Mark(Square square) => square.item switch
    {
        null => '_',
        { currentType: ItemsTypes.NONE } item => (char)('a' + item.COLOR),
        _ => '!',
    };
}
