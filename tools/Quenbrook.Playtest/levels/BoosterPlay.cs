namespace Quenbrook.Playtest;

/// <summary>Uses the boosters of a level through their buttons.</summary>
internal static class BoosterPlay
{
    /// <summary>A level at which every booster is unlocked.</summary>
    public const int AllUnlocked = 30;

    extension(TestGame game)
    {
        /// <summary>Waits for the first move on a <see cref="BoardSketch"/>, with every booster on the panel.</summary>
        public TestGame OpenWithBoosters(string sketch, params IEnumerable<string> header) =>
            game.OpenLevel(AllUnlocked, BoardSketch.ToLevelText(sketch, header)).UntilSettled();

        /// <summary>Selects the booster and taps the cell; with the hand, swipes it to the right.</summary>
        public TestGame UseBooster(BoostType kind, int col, int row)
        {
            game.Tap(kind.ToString());
            return kind == BoostType.Hand ? game.SwipeCells((col, row), (col + 1, row)) : game.TapCell(col, row);
        }

        public TestGame WithNone(BoostType kind)
        {
            game.Player.RemoveBooster(kind, game.Player.BoosterQuantity(kind));
            return game;
        }
    }
}
