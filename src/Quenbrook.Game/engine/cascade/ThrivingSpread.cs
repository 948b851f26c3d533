namespace Quenbrook;

/// <summary>After every move that cleared none of them, one thriving block takes over a neighbouring square.</summary>
internal sealed class ThrivingSpread(LevelView board, GoalTracker goals)
{
    private int lastMoveIDThriveAttempted;

    /// <summary>A thriving block was cleared in this move, which holds the others back.</summary>
    public bool thrivingBlockDestroyed { get; set; }

    public void Reset() => (lastMoveIDThriveAttempted, thrivingBlockDestroyed) = (0, false);

    public void SpreadOnce(int moveID)
    {
        if (moveID != lastMoveIDThriveAttempted && !thrivingBlockDestroyed && PickVictim() is { } victim)
        {
            board.SpreadThrivingTo(victim);
            goals.UpdateThrivingTarget();
            SoundBase.PlayOneShot(Sounds.thrive, maxConcurrent: 1);
        }

        lastMoveIDThriveAttempted = moveID;
        thrivingBlockDestroyed = false;
    }

    private static bool CanBeOvergrown(Square square) =>
        square.type == SquareTypes.EMPTY && square.item.IfExists() is { currentType: ItemsTypes.NONE, PlusN: null };

    private Square? PickVictim()
    {
        var thrivingSquares = Array.FindAll(board.LC.squaresArray, static square => square.type == SquareTypes.THRIVING);
        Util.ShuffleList(thrivingSquares);
        foreach (var square in thrivingSquares)
        {
            if (square.GetAll4Neighbours().Find(CanBeOvergrown) is { } victim)
                return victim;
        }

        return null;
    }
}
