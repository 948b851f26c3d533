using System.IO.Compression;

namespace Quenbrook.Playtest;

/// <summary>Starts a <see cref="TestGame"/> inside a level, and plays it by cell through the real input path.</summary>
internal static class LevelPlay
{
    /// <summary>The first level whose bonus converts leftover moves.</summary>
    private const int DefaultNumber = 2;

    extension(TestGame)
    {
        /// <summary>
        /// A game that waits for the first move on a <see cref="BoardSketch"/>, with extra lines for its header.
        /// </summary>
        public static TestGame InLevel(string sketch, params IEnumerable<string> header) =>
            TestGame.InLevelText(BoardSketch.ToLevelText(sketch, header));

        /// <summary>A game that waits for the first move in a level of that text.</summary>
        public static TestGame InLevelText(string text, TestSetup? setup = null) =>
            TestGame.Empty(setup).OpenLevel(DefaultNumber, text).UntilSettled();

        /// <summary>A game that waits for the first move in one of the game's own levels.</summary>
        public static TestGame InLevel(int number, TestSetup? setup =
            null) => TestGame.Empty(setup).OpenLevel(number).UntilSettled();
    }

    extension(TestGame game)
    {
        public LevelManager Level => game.Host.Get<LevelManager>();

        /// <summary>The board waits for the player, and nothing on it is still at work.</summary>
        public bool IsSettled =>
            game.Level is { GameStatus: GameState.Playing, Activity: { IsAtRest: true, bHandlingNoMatches: false } }
            && LargeObstacleManager.inst.IsProcessingFullyCompleted()
            && ItemGeneratorManager.inst.IsProcessingFullyCompleted();

        /// <summary>The goals are met or the limit is used up.</summary>
        public bool IsDecided => game.Level.GameStatus is GameState.PreWinAnimations or GameState.Win or GameState.PreFailed;

        /// <summary>
        /// Loads the level scene and runs its first frame. A game that has not been through its start-up gets the built-in
        /// configuration and a new player who has reached that level and skips the tutorials.
        /// </summary>
        public TestGame OpenLevel(int number, string? text = null) => game.UseLevel(number, text).Load(LevelScene.SceneName);

        /// <summary>Makes that level, with that text if one is given, the one to play next.</summary>
        public TestGame UseLevel(int number, string? text = null)
        {
            if (game.Host.Find<LocalDataManager>() is null)
                game.WithProfile(number);
            if (text is not null)
                LocalDataManager.Instance.LevelsAB = BundleOf(number, text);
            MetaIngameDataBridge.LevelToPlay = number;
            return game;
        }

        public Square SquareAt(int col, int row) =>
            game.Level.GetSquare(col, row) ?? throw new PlaytestException($"The board has no cell {col},{row}.");

        public Item ItemAt(int col, int row) =>
            game.SquareAt(col, row).item.IfExists() ?? throw new PlaytestException($"There is no item at {col},{row}.");

        /// <summary>The middle of a cell in window pixels.</summary>
        public Vector2 PointAt(int col, int row)
        {
            var world = game.SquareAt(col, row).WorldPosition;
            return Viewport.Main.ScreenToPixel(Camera.Main.WorldToScreen(world));
        }

        /// <summary>Swipes as in "2,1 up": column and row, then left, right, up or down.</summary>
        public TestGame Swipe(string move)
        {
            if (move.Split(',', ' ') is not [var col, var row, var direction])
                throw new PlaytestException($"\"{move}\" is not a swipe like \"2,1 up\".");
            var cell = (Col: Util.ParseInt(col), Row: Util.ParseInt(row));
            return game.SwipeCells(cell, direction switch
            {
                "left" => cell with { Col = cell.Col - 1 },
                "right" => cell with { Col = cell.Col + 1 },
                "up" => cell with { Row = cell.Row - 1 },
                "down" => cell with { Row = cell.Row + 1 },
                _ => throw new PlaytestException($"\"{direction}\" is not a direction."),
            });
        }

        public TestGame SwipeCells((int Col, int Row) from, (int Col, int Row) to) =>
            game.Swipe(game.PointAt(from.Col, from.Row), game.PointAt(to.Col, to.Row), frames: 2);

        public TestGame Make(Move move) => move.IsDoubleTap
            ? game.DoubleTapCell(move.From.col, move.From.row)
            : game.SwipeCells((move.From.col, move.From.row), (move.To.col, move.To.row));

        public TestGame TapCell(int col, int row) => game.TapAt(game.PointAt(col, row));

        public TestGame DoubleTapCell(int col, int row) => game.TapCell(col, row).TapCell(col, row);

        /// <summary>Steps until what a move has hit is gone and its new specials stand, but nothing has fallen yet.</summary>
        public TestGame UntilMatched()
        {
            var activity = game.Level.Activity;
            return game.Until(() => !activity.IsAllDestoyFinished()).Until(activity.IsAllDestoyFinished);
        }

        /// <summary>Steps until the board has been settled for two frames in a row, or the level is decided.</summary>
        /// <remarks>It dismisses the card with which a level opens.</remarks>
        public TestGame UntilSettled(float limit = 60)
        {
            game.Until(() => game.Level.GameStatus != GameState.PrepareGame, limit, "the board to be dealt");
            if (game.Level.ShowHelpOnStart() && game.Shown<HelpPanel>().Any())
                game.Tap("Resume").Until(() => !game.Level.Scene.IsPanelShown);

            var quietFrames = 0;
            return game.Until(
                () => game.IsDecided || (quietFrames = game.IsSettled ? quietFrames + 1 : 0) > 2, limit, "the board to settle");
        }

        public TestGame UntilState(GameState state, float limit = 60) =>
            game.Until(() => game.Level.GameStatus == state, limit, $"the state {state}");
    }

    private static AssetBundle BundleOf(int number, string text)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(zip.CreateEntry($"{number}.txt").Open()))
            entry.Write(text);
        return new AssetBundle("levels", bytes.ToArray());
    }
}
