namespace Quenbrook;

/// <summary>An element that dispenses things when it is hit, and may leave when it has no more to give.</summary>
internal sealed class ItemGenerator(int col, int row, ItemGeneratorPrefab igInst, int startAtStage)
    : LargeElement(new(col, row, igInst.colSpan, igInst.rowSpan))
{
    private const int MatchesForIngredient = 10;

    private int lastProcessedPlayerOpPersist = -1;

    public ItemGeneratorPrefab igInst { get; } = igInst;

    /// <summary>Booster uses are turns of their own.</summary>
    protected override int Turn => Level.playerOpID;

    public void CreateGameObject()
    {
        igInst.InitAtStage(startAtStage);
        UpdateSquaresList(igInst, igInst.squareType);
    }

    public bool WasHitInCurrentPlayerOp() => lastProcessedPlayerOpPersist == Turn;

    /// <summary>Whether it still has something to give for this goal, and about how many matches that thing then needs.</summary>
    public bool HasPendingTarget(TargetType type, out int nMatchesToCollect)
    {
        var entry = igInst.itemsGenerated.Find(entry => entry.targetType == type && !entry.bTargetReached);
        nMatchesToCollect = entry?.itemType switch
        {
            null or ItemsTypes.DIRECT_COLLECT => 0,
            ItemsTypes.INGREDIENT => MatchesForIngredient,
            _ => entry.itemLayer + 1,
        };
        return entry is not null;
    }

    public override IEnumerator<Wait> ProcessSquaresHit(IReadOnlyDictionary<Square, SquareHit> hits)
    {
        var (nHits, nHitsPowerup, _) = CountHits(hits, _ => !igInst.hitByPowerupOnly);
        if (nHits == 0 || !igInst.ProcessHits(nHitsPowerup))
            yield break;
        MarkProcessed();
        lastProcessedPlayerOpPersist = Turn;

        yield return Wait.Until(() => igInst.state is ItemGeneratorPrefab.State.StandBy or ItemGeneratorPrefab.State.Destroyed);
        yield return igInst.state == ItemGeneratorPrefab.State.StandBy
            ? Wait.NextFrame
            : Wait.For(LeaveIfDestroyed(igInst.refillDelay));
    }

    public void ClearIfDestroyed() => Level.StartRoutine(LeaveIfDestroyed(0));

    private IEnumerator<Wait> LeaveIfDestroyed(float refillDelay)
    {
        if (igInst.state == ItemGeneratorPrefab.State.Destroyed && state != eState.FullyCollected)
            yield return Wait.For(Leave(igInst, refillDelay, Level.OnItemGeneratorDestroyed));
    }
}
