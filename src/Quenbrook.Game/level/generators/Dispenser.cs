/*
 * Moves a generated item out of its generator in one of two ways. SendToGoal hands it to the
 * level's collector while its goal still wants some, and otherwise lets a copy fall. PlaceOnBoard
 * starts a routine that waits for the board to settle, picks an item to replace, writes the new
 * kind on it, flies a copy there and destroys the item so that the new kind takes its place. If
 * that item goes during the flight, the claim is withdrawn and the copy falls.
 */
namespace Quenbrook;

/// <summary>Carries what a generator gives out: to its goal, on to the board, or, if nothing wants it, off the screen.</summary>
internal sealed class Dispenser(ItemGeneratorPrefab generator) : Behaviour
{
    private const float FallSeconds = 2;
    private const float TrailSeconds = 1;

    // A flight is a path over progress 0 to this; the level's tuning gives the progress made in a second.
    private const float FlightEnd = 0.5f;

    /// <summary>
    /// A count and not a flag, because several placements can overlap.
    /// </summary>
    private int placements;

    public bool IsPlacing => placements > 0;

    private static LevelManager Level => LevelManager.Instance;

    public void SendToGoal(GeneratedItem entry)
    {
        var goal = Level.GetTargetIndx(entry.targetType);
        var left = goal >= 0 ? Level.LC.targets[goal].left : 0;
        // With 1 left, this piece is the last one wanted: it still flies, and the goal is marked
        // as reached. With 0 left it is marked too, but the piece falls. Without a goal the mark
        // stays as it was.
        entry.bTargetReached |= goal >= 0 && left < 2;
        if (left > 0)
        {
            var layer = generator.currStage - 1;
            Level.Collector.CollectCollectable(
                entry.goCollectable, goal, entry.goCollectable.Sprite, bRotate: false,
                Level.GetSqDestroyEffectData(generator.squareType)?.IfItHas(layer, 0), layer, 0,
                generator.collectEndScale, generator.bUseNoEffect);
        }
        else
        {
            FallUncollected(TakeOut(entry));
        }
    }

    public void PlaceOnBoard(GeneratedItem entry) => StartRoutine(corPlaceOnBoard(entry));

    private static SpriteRenderer TakeOut(GeneratedItem entry)
    {
        var copy = BoardEffects.Copy(entry.goCollectable);
        entry.goCollectable.Active = false;
        return copy;
    }

    private void FallUncollected(SpriteRenderer piece)
    {
        BoardEffects.KnockAway(piece, FallSeconds);
        // The restart comes as the fallen piece is removed, since both use the same time.
        After(FallSeconds, generator.Restart);
    }

    private IEnumerator<Wait> corPlaceOnBoard(GeneratedItem entry)
    {
        placements++;
        // The copy is taken before the waits, so the piece stays in view while the board settles.
        var flying = TakeOut(entry);
        yield return Wait.NextFrame;
        yield return Wait.While(() => Level.bFallDownInProgress || Level.bWaitingToStartFall || !Level.IsAllDestoyFinished());

        // Chosen only after the waits, because falling items change which row they are in.
        var target = ChooseTarget();
        if (target is not null)
        {
            (target.nextType, target.nextTypeClr) = (entry.itemType, entry.itemClr);
            (target.nextTypeSpecialPrefabIndx, target.nextTypeStartAtLayer) = (entry.itemSpecialPrefabIndx, entry.itemLayer);
            // Marks the claim for the length of the flight only. It is cleared before landing, and
            // Withdraw relies on it to recognise a claim that still stands.
            target.nextTypeIsPlacement = true;
            yield return Wait.For(Fly(flying, target, entry.prefabItemTrail?.Invoke()));
        }

        if (target is not null && !IsGone(target))
        {
            target.nextTypeIsPlacement = false;
            Land(flying, target);
        }
        else
        {
            if (target is not null)
                Withdraw(target, entry);

            // The clip that gave the item restarts the generator itself.
            BoardEffects.KnockAway(flying, FallSeconds);
        }

        placements--;
    }

    private static bool IsGone(Item target) => !target.Exists() || target.bDestroyed || target.Destroying;

    // Its destroy sequence would otherwise leave the dispensed kind in its square.
    private static void Withdraw(Item target, GeneratedItem entry)
    {
        // If something else has since given the item another next type, that one is left alone.
        if (!target.nextTypeIsPlacement || target.nextType != entry.itemType)
            return;
        target.nextTypeIsPlacement = false;
        target.nextType = ItemsTypes.NONE;
        (target.nextTypeClr, target.nextTypeSpecialPrefabIndx, target.nextTypeStartAtLayer) = (0, 0, 0);
    }

    private Item? ChooseTarget()
    {
        // A copy, so that shuffling leaves the generator's own row order as it is.
        var rows = generator.replaceAtRowOrder.ToList();
        if (generator.replaceAtRowRamdom)
            Util.ShuffleList(rows);
        // Rows are asked in turn until one has items, and one of those is picked at random. The
        // result is null when no row has any.
        return rows.Select(Level.GetItemsAtRow).FirstOrDefault(items => items.Count > 0) is { } plain ? Chance.Pick(plain) : null;
    }

    private IEnumerator<Wait> Fly(SpriteRenderer piece, Item target, Node? trail)
    {
        var to = target.square;
        var (start, end) = (piece.Position, to.Position);
        var endScale = generator.collectEndScale > 0 ? new Vector2(generator.collectEndScale) : piece.Scale;
        var path = new Clip("place", FlightEnd)
            .MoveX(piece, (0, start.X), (0.4f, end.X))
            .MoveY(piece, (0, start.Y), (0.2f, start.Y + Chance.Range(-2, 0.5f)), (FlightEnd, end.Y))
            .Squash(piece, (0, piece.Scale), (FlightEnd, endScale, Ease.Linear));
        var (slowest, fastest) = Level.Tuning.ingredientCollectSpeedRange;
        trail?.SetParent(piece);
        // A speed of 0.25 makes the flight last 0.5 / 0.25 = 2 seconds. The animation's t runs
        // from 0 to 1 and is scaled to the path's 0 to 0.5.
        var flight = piece.Animate(FlightEnd / Chance.Range(slowest, fastest), t => path.Sample(t * FlightEnd));

        // A match may take the target meanwhile; then the piece falls from where it is.
        yield return Wait.Until(() => flight.IsDone || IsGone(target));
        if (!flight.IsDone)
        {
            // Otherwise the flight would go on setting the position while the piece is knocked
            // away.
            flight.Stop();
            yield break;
        }

        // Landing destroys the piece at once, so the trail moves to the square to live out its
        // last second.
        trail?.SetParent(to);
        trail?.Destroy(TrailSeconds);
    }

    // With its next type set, a destroyed item leaves one of that type in its place.
    private void Land(SpriteRenderer piece, Item target)
    {
        piece.Destroy();
        SoundBase.PlayOneShot(Sounds.generatorLand, 1);
        target.square.ClearLastHitMoveID();
        // Relies on the next type, colour, prefab index and layer that corPlaceOnBoard wrote
        // before the flight.
        target.DestroyItem(matchClr: Square.ItemColor, sendBlockHit: false);
    }
}
