namespace Quenbrook;

/// <summary>Counts the level's moves or seconds, and ends the level when the goals are met or the limit is used up.</summary>
internal sealed class MoveClock(
    LevelView board, LevelStateMachine state, BoardActivity activity, GoalTracker goals, AutoSpecials autoSpecials)
{
    private Routine? tick;

    /// <summary>Moves or seconds left. Seconds go on below zero until the board comes to rest.</summary>
    public int Limit { get; set; }

    /// <summary>The counted moves so far.</summary>
    public int moveID { get; private set; }

    /// <summary>The counted moves and the booster uses so far.</summary>
    public int playerOpID { get; set; }

    public bool IsTimed => board.LC.limitType == LIMIT.TIME;

    public float PercentLimitUsed => (board.LC.limit - Limit) * 100f / board.LC.limit;

    private bool IsRunning => IsTimed && moveID > 0 && state.GameStatus == GameState.Playing && !BoostAnimation.bIsActive;

    public void Reset() => moveID = playerOpID = 0;

    /// <summary>Opens a player's move; boosters pass false, so that theirs costs nothing.</summary>
    public void OnMove(bool bDecrementLimit)
    {
        AI.THIS.OnMove();
        autoSpecials.OnMove();
        foreach (var square in board.LC.squaresArray)
            square.ClearLastHitMoveID();
        if (!bDecrementLimit)
            return;

        if (!IsTimed)
            Limit--;
        moveID++;
        playerOpID++;
        ConveyorManager.inst.OnMove();
    }

    /// <summary>Only for a board at rest, so that a last move which meets the last goal is a win.</summary>
    public void CheckWinLose()
    {
        if (goals.AllTargetsAchieved())
            state.gameStatus = GameState.PreWinAnimations;
        else if (Limit <= 0)
            state.gameStatus = GameState.PreFailed;
    }

    public void RestartTimeTick()
    {
        tick?.Stop();
        tick = board.StartRoutine(TimeTick());
    }

    private IEnumerator<Wait> TimeTick()
    {
        while (state.GameStatus != LevelStateMachine.GetStateMapOrPlayScreen())
        {
            if (IsRunning)
            {
                Limit--;
                if (activity.IsAtRest)
                    CheckWinLose();
            }

            yield return Wait.Seconds(1);
        }
    }
}
