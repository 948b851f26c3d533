namespace Quenbrook;

/// <summary>What is still going on across the board, and the tests by which its routines wait for one another.</summary>
internal sealed class BoardActivity(LevelView board, LevelStateMachine state, LevelTuning tuning)
{
    /// <summary>Presses on the board are ignored.</summary>
    public bool dragBlocked { get; set; }

    /// <summary>Input is blocked, something is still flying to the goal panel, or a booster is at work.</summary>
    public bool DragBlocked => dragBlocked || IsCollectableFlying() || BoostAnimation.bIsActive;

    public bool bFallDownInProgress { get; set; }

    /// <summary>A detonation has asked for a cascade, which has yet to start.</summary>
    public bool bWaitingToStartFall { get; set; }

    public bool bHandlingNoMatches { get; set; }

    /// <summary>The rounds of matches of this move so far. A square takes one hit for each value.</summary>
    public int combo { get; set; }

    public int nItemsWaitingDestroy { get; set; }
    public int nSquaresWaitingDestroy { get; set; }
    public int nCollectiblesFlying { get; set; }
    public int nIngredientsFlying { get; set; }

    /// <summary>A large obstacle or an item generator is still working through its hits.</summary>
    public bool AreElementsProcessing => LargeObstacleManager.inst.bProcessing || ItemGeneratorManager.inst.bProcessing;

    /// <summary>Nothing is breaking, falling or flying, and no cascade is running or about to.</summary>
    public bool IsAtRest =>
        !bFallDownInProgress && !bWaitingToStartFall && !DragBlocked && HaveHitsLanded() && IsAllItemsFallDown();

    public bool IsAllDestoyFinished() => nItemsWaitingDestroy <= 0 && nSquaresWaitingDestroy <= 0;

    public bool HaveHitsLanded() => IsAllDestoyFinished() && !AreElementsProcessing;

    public bool IsAllItemsFallDown() =>
        (state.GameStatus == GameState.PreWinAnimations && !tuning.bPreWinAnimWaitForFallDown)
        || !Array.Exists(board.LC.squaresArray, static square => square?.item is { falling: true });

    public bool IsIngredientFalling() =>
        state.GameStatus == GameState.PreWinAnimations
        || Array.Exists(
            board.LC.squaresArray, static square => square?.item is { falling: true, currentType: ItemsTypes.INGREDIENT });

    public bool IsCollectableFlying() => nCollectiblesFlying > 0;

    /// <summary>Forgets the work of a board that is being thrown away, as its routines will never report back.</summary>
    public void Reset()
    {
        dragBlocked = bFallDownInProgress = bWaitingToStartFall = bHandlingNoMatches = false;
        combo = nItemsWaitingDestroy = nSquaresWaitingDestroy = nCollectiblesFlying = nIngredientsFlying = 0;
    }
}
