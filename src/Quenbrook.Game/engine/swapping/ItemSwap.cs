/*
 * Runs one swap as a routine, which ItemDrag starts on the level. Switching first checks whether
 * the move is allowed at all, then puts the items into each other's squares, judges the result and
 * animates it. An accepted swap goes on to PlayOut, which spends the move and starts the matches;
 * a refused one goes to TakeBack, which restores the squares. The item, its partner and both
 * squares are shared by these steps.
 */
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook;

/// <summary>
/// One swap of a dragged item with a neighbouring square: judges it, shows it, and plays it out or takes it back.
/// </summary>
internal sealed class ItemSwap(Item item, Square target)
{
    /// <summary>
    /// The squares and the partner are captured at construction, because the swap itself overwrites
    /// target.item and, later, item.square.
    /// </summary>
    private readonly LevelManager level = item.Level;
    private readonly Square origin = item.square;
    private readonly Item? partner = target.item;

    private ItemsTypes PartnerKind => partner?.currentType ?? EMPTY;

    private float Seconds => 1 / level.Tuning.itemSwapSpeed;

    public IEnumerator<Wait> Switching()
    {
        // Nothing has been changed yet, so leaving here needs no undoing and no release of
        // dragBlocked.
        if (!PartitionManager.inst.CanItemMove(origin, target, true) || !TutorialGates.FTUEAllowsSwap(item, partner))
        {
            SoundBase.PlayOneShot(Sounds.hitPartition);
            yield break;
        }

        var byHand = level.Boosters.ActivatedBoost == BoostType.Hand;
        // Keeps ItemDrag from following another drag while this swap runs; TakeBack lifts it after
        // a refusal.
        level.dragBlocked = true;
        (target.item, origin.item) = (item, partner);
        // The squares already hold the swapped items, so the match search judges the board as it
        // would become. A refused hand swap skips ShowHand, so its use is not counted and the
        // boost stays active.
        var accepted = IsValidMove(byHand);
        APFtueManager.Instance.OnItemSwaped();
        if (byHand && accepted)
            yield return Wait.For(ShowHand());

        SoundBase.PlayOneShot(Sounds.move);
        ItemEffects.Swap.Play(item.Parent!, (origin.Position + target.Position) / 2);
        yield return Wait.For(Orbit(front: item, back: partner));
        yield return Wait.For(accepted ? PlayOut(byHand) : TakeBack());
    }

    private bool IsValidMove(bool byHand)
    {
        ItemsTypes kind = item.currentType, other = PartnerKind;
        var rainbow = kind == RAINBOW || other == RAINBOW;
        // Comes before the byHand test, so even the hand booster cannot force this pairing.
        if (rainbow && (Item.IsIngredientOrSpecial(kind) || Item.IsIngredientOrSpecial(other)))
            return false;

        // The partner is never null here: with an empty target, neither kind is NONE once one is
        // RAINBOW, and the colour comparison is not reached.
        var rainbowWithOtherColor = rainbow && (kind == NONE || other == NONE) && item.COLOR != partner!.COLOR;
        if (rainbowWithOtherColor && !level.Tuning.alwaysDetonateRainbowOnSwitch)
            return false;

        // An ingredient or a layered item may be pushed into an empty square, at the cost of a move.
        return byHand || Item.IsTypePowerup(kind) || Item.IsTypePowerup(other) || (kind != NONE && other == EMPTY)
            || IsInMatch(target) || IsInMatch(origin);
    }

    private static bool IsInMatch(Square square) => square.FindMatchesAround(FindSeparating.NONE, 3).Count > 0;

    private IEnumerator<Wait> ShowHand()
    {
        level.playerOpID++;
        level.Stats.CountUse(BoostType.Hand);
        SoundBase.PlayOneShot(Sounds.boostHand);
        item.Look.ShowHand(level.Tuning.boostHandSwapDelay, Seconds);
        yield return Wait.Seconds(level.Tuning.boostHandSwapDelay);
        LargeObstacleManager.inst.OnBoosterUsed();
    }

    private IEnumerator<Wait> PlayOut(bool byHand)
    {
        level.OnMove(!byHand);
        if (byHand)
            level.Boosters.ActivatedBoost = BoostType.None;

        // The items' own square links change only now, which is why TakeBack has just the squares
        // to restore.
        item.square = target;
        partner?.square = origin;
        level.lastDraggedItem = item;
        level.lastSwitchedItem = partner;
        level.CombineAndDestroy();
        if (byHand)
        {
            // A hand swap stops here, so two specials swapped by hand do not play their
            // combination.
            level.FindMatches();
            yield break;
        }

        if (Item.IsTypePowerup(item.currentType) && Item.IsTypePowerup(PartnerKind))
        {
            SoundBase.PlayOneShot(Sounds.consume);
            partner!.Depth = item.Depth + 1;
            yield return Wait.For(partner.MoveTo(target.Position, Seconds, Ease.Linear));
            partner.Depth = item.Depth;
            level.OnPowerupComboDetonated();
        }

        new SwapCombination(item, partner).Play();

        // The double rainbow starts its own cascade, once its wave has crossed the board.
        if (item.currentType != RAINBOW || PartnerKind != RAINBOW)
            level.FindMatches();
    }

    private IEnumerator<Wait> TakeBack()
    {
        (origin.item, target.item) = (item, partner);
        SoundBase.PlayOneShot(Sounds.wrongMatch);
        // The partner now stands at the origin, and Orbit moves its front item from origin to
        // target, so the roles are reversed to bring both home.
        yield return Wait.For(Orbit(front: partner, back: item));
        level.dragBlocked = false;
    }

    /// <summary>Takes one item from the origin to the target and the other the opposite way, each round half a circle.</summary>
    private IEnumerator<Wait> Orbit(Item? front, Item? back)
    {
        front?.Depth -= 1;
        yield return Wait.For(level.Animate(Seconds, progress =>
        {
            Pose(front, origin, target, level.Tuning.itemSwapScale1, progress);
            Pose(back, target, origin, level.Tuning.itemSwapScale2, progress);
        }));
        front?.Depth += 1;
    }

    private static void Pose(Item? moving, Square from, Square to, float midwayScale, float progress)
    {
        // A null item, from a swap with an empty square, is skipped. The last step sets the exact
        // position instead of a computed one.
        moving?.Position = progress < 1 ? Util.SlerpC(from.Position, to.Position, progress) : to.Position;
        moving?.Scale = new Vector2(Util.Lerp(1, midwayScale, 1, progress));
    }
}
