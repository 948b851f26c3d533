/*
 * Runs the shower as one routine, started by Play when the base class creates the behaviour. The
 * routine opens the ring, launches batches of meteors over a region, waits for the last landings,
 * closes the ring and calls OnFinished. Each Meteor calls DestroySquareMeteor back as it lands, so
 * hits happen outside the routine. The two sides meet in nMeteorsActive, which a launch raises and
 * a landing lowers.
 */
namespace Quenbrook;

/// <summary>The meteor shower: rains meteors on the squares around the tapped one, in batches, until all have fallen.</summary>
internal sealed class ShowerBoost(ShowerView view, Square square, MeteorShowerSettings MSS) : BoostAnimation
{
    private const float LandingLimit = 10;
    private const float LandingPoll = 0.1f;

    /// <summary>
    /// Counts launches, not landings, so it can reach 0 with meteors still in the air.
    /// </summary>
    private int hitsLeft = MSS.nSquaresToHit;
    private int nMeteorsActive;

    /// <summary>
    /// A win stops new launches only; meteors already falling still land and hit.
    /// </summary>
    private bool GoesOn => hitsLeft > 0 && Level.GameStatus is not (GameState.PreWinAnimations or GameState.Win);

    protected override void Play() => StartRoutine(corMeteorShower());

    private IEnumerator<Wait> corMeteorShower()
    {
        view.WorldPosition = square.WorldPosition;
        view.Open(MSS.radius);
        yield return Wait.Seconds(Flight.Between(MSS.delayShowerStart));

        var region = Region();
        while (GoesOn)
        {
            yield return Wait.For(Batch(region));
            yield return Wait.Seconds(Flight.Between(MSS.delayBetwBatches));
        }

        // A meteor that never lands must not hold the board for good.
        var givenUp = Time.Elapsed + LandingLimit;
        while (nMeteorsActive > 0 && Time.Elapsed < givenUp)
            yield return Wait.Seconds(LandingPoll);

        view.Close(MSS.delayEnd);
        // Lasts as long as the ring's fade, since OnFinished destroys this behaviour's node.
        yield return Wait.Seconds(MSS.delayEnd);
        OnFinished(BoostType.MeteorShower);
    }

    /// <summary>
    /// OfType also drops the nulls that GetSquare gives.
    /// </summary>
    private List<Square> Region() => MSS.aoe.Count == 0
        ? Level.Queries.GetSquaresAround(square, MSS.radius)
        : [.. MSS.aoe.Select(offset => Level.GetSquare(square.col + offset.Col, square.row + offset.Row)).OfType<Square>()];

    private IEnumerator<Wait> Batch(List<Square> region)
    {
        Util.ShuffleList(region);
        // TakeWhile is lazy, so GoesOn is tested again after each wait. With 9 squares, 15 hits
        // and none passed over, the first batch launches 9 and the second 6.
        foreach (var target in region.TakeWhile(_ => GoesOn))
        {
            // At 90, a goal square is passed over about once in ten draws, and a later batch may
            // still pick it. The tapped square is exempt, so a full batch over a region that holds
            // it uses up at least one hit and the outer loop can end.
            if (target != square && Level.Goals.HasTarget(target) && !Util.IsEventProbable(MSS.probForSqsWithTarget))
                continue;

            hitsLeft--;
            nMeteorsActive++;
            view.Add(new Meteor(target.WorldPosition, () => DestroySquareMeteor(target)));
            if (hitsLeft > 0)
                yield return Wait.Seconds(Flight.Between(MSS.delayBetwMeteors));
        }
    }

    private void DestroySquareMeteor(Square sq)
    {
        nMeteorsActive--;
        Hit(sq);
        PartitionManager.inst.BreakPartition(sq.partitionLeft);
        PartitionManager.inst.BreakPartition(sq.partitionTop);
        sq.OnShovelApply();
        OnBoosterUsed();
        sq.Highlight(null, bCreatedPowerup: false);
        BoosterEffects.Impact.Play(Level.Scene.Effects, sq.WorldPosition);
        Level.Scene.FieldAnim.ShakeGrid(ItemsTypes.FIRECRACKER);
    }
}
