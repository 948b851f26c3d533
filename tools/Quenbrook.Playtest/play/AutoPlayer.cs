namespace Quenbrook.Playtest;

/// <summary>Plays a level through the real pointer, choosing the move that serves the goals best, without boosters.</summary>
internal sealed class AutoPlayer(TestGame game, int seed = 0)
{
    /// <summary>What a person takes over a move while the clock runs.</summary>
    private const float ThinkingSeconds = 1.2f;

    private const float ReshuffleSeconds = 4;
    private const int MostTurns = 1000;

    private readonly RandomGenerator whim = new(seed);

    /// <summary>Called at every settled board, before the move.</summary>
    public Action? Settled { get; init; }

    /// <summary>Follows any lesson, and plays until the goals are met or the limit is used up. True for a win.</summary>
    public bool PlayToTheEnd()
    {
        game.FollowLesson();
        for (var turn = 0; !game.UntilSettled().IsDecided; turn++)
        {
            if (turn == MostTurns)
                throw new PlaytestException($"Still waiting after {MostTurns} turns for the level to end");

            Settled?.Invoke();
            TakeTurn();
        }

        return game.Level.GameStatus != GameState.PreFailed;
    }

    /// <summary>Makes one move on a settled board, or waits for the reshuffle if there is none.</summary>
    public void TakeTurn()
    {
        var level = game.Level;
        if (level.Clock.IsTimed && game.Run(ThinkingSeconds).IsDecided)
            return;

        var judge = new MoveJudge(level);
        var moves = BoardScan.Moves(level).ToList();
        if (moves.Count == 0)
        {
            game.Until(() => !game.IsSettled, ReshuffleSeconds, "a reshuffle of a board without moves");
            return;
        }

        var move = moves.MaxBy(candidate => judge.Rate(candidate) + whim.Value);
        var before = level.moveID;
        game.Make(move);
        game.Until(() => level.moveID > before || level.GameStatus != GameState.Playing, 3, $"the {move} to count");
    }
}
