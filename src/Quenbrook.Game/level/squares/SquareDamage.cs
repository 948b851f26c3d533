/*
 * Carries out a hit on one square once its blast has arrived. Square.DestroyBlock sets the delay
 * with UpdateBlastParams and then calls Hit, whose routine waits, tells the obstacle and generator
 * managers, and stops there if Guard is shut. Otherwise it hits a special item, shuts Guard,
 * knocks neighbours and walls if asked, and takes one blocker layer. Neighbours go through the
 * same path with a guard and delay of their own.
 */
namespace Quenbrook;

/// <summary>What a hit does to a square: to the elements over it, to its item and neighbours, and to its own top layer.</summary>
internal sealed class SquareDamage(Square square) : Behaviour
{
    private float blastDislodgeWait;

    public HitGuard Guard { get; } = new();

    /// <summary>Seconds until the latest blast reaches the square.</summary>
    public float BlastDelay { get; private set; }

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// Clears both times first, so a hit without a blast, or of a kind without data, has no delay.
    /// </summary>
    public void UpdateBlastParams(Square? blastSq, eBlastType blastType)
    {
        (BlastDelay, blastDislodgeWait) = (0, 0);
        if (blastType == eBlastType.none || blastSq is null || Level.GetBlastDataFromType(blastType) is not { } blast)
            return;
        // A square 3 units away from a blast of speed 12 waits 0.25 seconds.
        BlastDelay = Vector2.Distance(square.Position, blastSq.Position) / blast.speed;
        blastDislodgeWait = blast.blastDislodgeWait;
    }

    public void Hit(bool hitNeighbours, bool byPowerup, int matchClr, bool hitItem) =>
        StartRoutine(corDestroyBlock(hitNeighbours, byPowerup, matchClr, hitItem));

    private static bool IsHitFromBeside(Square neighbour) =>
        neighbour.type is SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING
        || neighbour.IsUnderElement()
        || neighbour is { item.currentType: ItemsTypes.SPECIAL, type: not SquareTypes.WIREBLOCK };

    private IEnumerator<Wait> corDestroyBlock(bool hitNeighbours, bool byPowerup, int matchClr, bool hitItem)
    {
        yield return Wait.For(AwaitBlast(Level));
        // Settled after the wait, so it is the colour of the item present on arrival; on a square
        // without an item, ItemColor stays.
        if (matchClr == Square.ItemColor && square.item is { } standing)
            matchClr = standing.COLOR;

        // These keep guards of their own, so they hear of every hit.
        LargeObstacleManager.inst.OnSquareHit(square, byPowerup, matchClr);
        ItemGeneratorManager.inst.OnSquareHit(square, byPowerup, matchClr);
        if (Guard.IsShut)
            yield break;

        if (hitItem && square.item is { currentType: ItemsTypes.SPECIAL } special)
            special.DestroyItem(matchClr: matchClr, sendBlockHit: false);
        Guard.Shut();
        if (hitNeighbours)
            HitNeighbours(matchClr);
        if (square.block.Count > 0)
            RemoveTopLayer();
    }

    private IEnumerator<Wait> AwaitBlast(LevelManager level)
    {
        // Fixed when the wait begins, so a later hit that changes BlastDelay does not move this
        // one.
        var due = Time.Elapsed + BlastDelay + blastDislodgeWait;
        level.nSquaresWaitingDestroy++;
        try
        {
            while (Time.Elapsed < due)
                yield return Wait.FixedStep;
        }
        finally
        {
            // A board that is thrown away has had its count reset already.
            level.nSquaresWaitingDestroy = Math.Max(level.nSquaresWaitingDestroy - 1, 0);
        }
    }

    private void HitNeighbours(int matchClr)
    {
        // Leaves bDestroyNeighbours false, so the knock goes one square deep and does not run on
        // across the board.
        foreach (var neighbour in square.GetAll4Neighbours().Where(IsHitFromBeside))
            neighbour.DestroyBlock(matchClr: matchClr, blastSq: square, blastType: eBlastType.neighbour);
        square.GetPartitions().ForEach(PartitionManager.inst.BreakPartition);
    }

    private void RemoveTopLayer()
    {
        var (type, index, layer) = (square.type, square.block.Count - 1, square.block[^1]);
        layer.Active = true;
        // A layer without a score skips the collector. When this is true the picture is simply
        // destroyed; otherwise it is knocked away.
        var dealtWith = BookLayer(type) && Level.Collector.CheckCollectedTarget(square, layer, index);
        SoundBase.PlaySquareDestroySnd(type, index);
        if (dealtWith)
            layer.Destroy();
        else
            BoardEffects.KnockAway(layer);

        square.block.RemoveAt(index);
        // With two layers, index is 1: the lower one is revealed and the type stays. At index 0
        // the square becomes EMPTY, except under a large obstacle or generator, which keeps its
        // type when its last layer goes.
        if (index > 0)
        {
            BoardEffects.Reveal(square.block[^1]);
        }
        else if (!square.IsUnderElement())
        {
            square.type = SquareTypes.EMPTY;
            Level.OnObstacleDestroyed();
        }

        Level.trwbThriving.OnBlockDestroyed(square);
    }

    /// <summary>Scores a layer. False for one that is worth nothing, such as moss under a large obstacle.</summary>
    private bool BookLayer(SquareTypes type)
    {
        int? score = type switch
        {
            SquareTypes.BLOCK => Level.Tuning.scoreForBlock,
            SquareTypes.WIREBLOCK => Level.Tuning.scoreForWireBlock,
            SquareTypes.SOLIDBLOCK => Level.Tuning.scoreForSolidBlock,
            SquareTypes.THRIVING => Level.Tuning.scoreForThrivingBlock,
            _ => null,
        };
        if (score is null)
            return false;
        Level.PopupScore(score.Value, square.WorldPosition, 0);
        if (type == SquareTypes.BLOCK)
            Level.TargetBlocks--;
        else if (type == SquareTypes.THRIVING)
            Level.thrivingBlockDestroyed = true;
        return true;
    }
}
