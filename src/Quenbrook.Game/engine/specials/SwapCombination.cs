/*
 * Play tries the possible outcomes in a fixed order: a rainbow on either side, then a listed pair
 * of specials, then one special beside an ordinary item. Each check takes its two items in a given
 * order and reports whether it acted, so Play calls it both ways round and stops at the first
 * success. Combinations mostly centre on the dragged item's square. The flag powerupProcessed ties
 * the steps together: it is raised on specials that the combination has used up, before the blast
 * reaches the squares where they still stand. Two TNTs also leave a second phase with the cascade.
 */
using static Quenbrook.CellOffset;
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook;

/// <summary>What the specials of an accepted swap do: two combine into something larger, one goes off by itself.</summary>
/// <param name="dragged">Already on the square that it was dragged to, which is the centre of a combination.</param>
internal sealed class SwapCombination(Item dragged, Item? partner)
{
    /// <summary>
    /// A squared radius, as BlastArea.Disc expects. With 4 the disc reaches 2 squares straight out
    /// and 1 diagonally (1 + 1 = 2), but not 2 across and 1 down (5): at most 13 squares.
    /// </summary>
    private const int SmallDisc = 4;
    /// <summary>
    /// Also squared. 3 across and 1 down just fits (9 + 1 = 10), 3 and 2 does not (13), which makes
    /// at most 37 squares.
    /// </summary>
    private const int LargeDisc = 10;
    private const float DoubleRainbowFallDelay = 1;

    private readonly LevelManager level = dragged.Level;
    private readonly LevelTuning tuning = dragged.Level.Tuning;

    public void Play()
    {
        // Rainbows come first because CheckPair has no entry for them and CheckAlone does not set
        // them off.
        if (CheckChocoRainbow(dragged, partner) || CheckChocoRainbow(partner, dragged))
            return;

        // The chain ends at the first check that acts, so a swap never plays two outcomes.
        // CheckAlone for the partner is reached only when the other three have declined.
        if (!CheckPair(dragged, partner) && !CheckPair(partner, dragged) && !CheckAlone(dragged, partner))
            CheckAlone(partner, dragged);

        // It slid onto the dragged item, but a special that has yet to go off does so on its own square.
        if (partner is { powerupProcessed: false } && Item.IsTypePowerup(partner.currentType))
            partner.Motion.ReturnToSquare();
    }

    /// <summary>
    /// Gives true whenever the first argument is a rainbow, even if the other item is missing, so
    /// Play goes no further.
    /// </summary>
    private bool CheckChocoRainbow(Item? rainbow, Item? other)
    {
        if (rainbow?.currentType != RAINBOW)
            return false;

        if (other?.currentType == RAINBOW)
        {
            DestroyDoubleRainbow();
            return true;
        }

        if (other is not null && Item.IsTypePowerup(other.currentType))
            PrepareRainbowWithSpecial(rainbow, other);
        // Handed over before DestroyItem is called, so that the partner is already known when the
        // destruction begins.
        rainbow.Destruction.DestroyColor_ItemSwapped = other;
        rainbow.DestroyItem(explEffect: true);
        return true;
    }

    private bool CheckPair(Item? first, Item? second)
    {
        if (first is null || second is null)
            return false;

        // Mixed pairs are listed in one order only. A firecracker dragged onto a TNT finds no
        // entry as (FIRECRACKER, TNT); the second call, with the items exchanged, matches (TNT,
        // FIRECRACKER). The handlers can therefore rely on the kinds of their arguments, but not
        // on which of them was dragged.
        Action<Item, Item>? combination = (first.currentType, second.currentType) switch
        {
            (FIRECRACKER, FIRECRACKER) => FirecrackerAndFirecracker,
            (FIRECRACKER, VERTICAL_STRIPPED or HORIZONTAL_STRIPPED) => FirecrackerAndStripped,
            (TNT, EXPLOSIVE) => TNTAndExplosive,
            (TNT, FIRECRACKER) => TNTAndFirecracker,
            (TNT, VERTICAL_STRIPPED or HORIZONTAL_STRIPPED) => TNTAndStripped,
            (TNT, TNT) => TNTAndTNT,
            (VERTICAL_STRIPPED or HORIZONTAL_STRIPPED, VERTICAL_STRIPPED or HORIZONTAL_STRIPPED) => StrippedAndStripped,
            (EXPLOSIVE, EXPLOSIVE) => ExplosiveAndExplosive,
            (EXPLOSIVE, VERTICAL_STRIPPED or HORIZONTAL_STRIPPED) => ExplosiveAndStripped,
            (EXPLOSIVE, FIRECRACKER) => ExplosiveAndFirecracker,
            _ => null,
        };
        if (combination is null)
            return false;

        GameFieldAnim.inst.ShakeGrid(first.currentType, second.currentType);
        combination(first, second);
        return true;
    }

    private static bool CheckAlone(Item? special, Item? other)
    {
        // Two specials without an entry in CheckPair end here in both orders, and neither is set
        // off by this class.
        if (other is not null && Item.IsTypePowerup(other.currentType))
            return false;

        if (special?.currentType == TNT)
            Detonation.DestroyTNT(special);
        else if (special?.currentType is FIRECRACKER or EXPLOSIVE or VERTICAL_STRIPPED or HORIZONTAL_STRIPPED)
            special.DestroyItem(byPowerup: special.currentType is VERTICAL_STRIPPED or HORIZONTAL_STRIPPED);
        else
            return false;
        return true;
    }

    private void DestroyDoubleRainbow()
    {
        UseUpBoth(RainbowEffects.DoubleRainbow, Sounds.CmbRainbowRainbow, tuning.scoreForRainbowRainbow);
        var blast = new Blast(dragged.square, eBlastType.Rainbow_Rainbow);
        foreach (var square in level.LC.squaresArray)
        {
            // An ingredient stays, but its square is hit like an empty one.
            if (square.item is { currentType: not INGREDIENT } item)
                item.DestroyItem(showScore: true, explEffect: true, byPowerup: true, blast.Centre, blast.Type);
            else
                blast.Hit(square);
        }

        level.FindMatchesPostAllDestroy(DoubleRainbowFallDelay);
        SoundBase.PlayOneShot(Sounds.rainbowExplosion);
        GameFieldAnim.inst.ShakeGrid(RAINBOW, RAINBOW);
    }

    /// <summary>
    /// Whichever of the two was dragged, the rays start where the drag ended and the special goes off where it began.
    /// </summary>
    private void PrepareRainbowWithSpecial(Item rainbow, Item special)
    {
        // If the special was dragged from A to B, it stands on B and the rainbow on A; this puts
        // the rainbow on B and the special on A. The squares must change first, because the second
        // assignment reaches the items through the new squares.
        if (rainbow != dragged)
        {
            (rainbow.square, special.square) = (special.square, rainbow.square);
            (rainbow.square.item, special.square.item) = (rainbow, special);
        }

        special.Motion.ReturnToSquare();
        int? score = special.currentType switch
        {
            VERTICAL_STRIPPED or HORIZONTAL_STRIPPED => tuning.scoreForStrippedRainbow,
            EXPLOSIVE => tuning.scoreForExplosiveRainbow,
            FIRECRACKER => tuning.scoreForFirecrackerRainbow,
            _ => null,
        };
        // Kinds without a score of their own for this pairing, such as TNT, show no popup.
        if (score is not null)
            level.PopupScore(score.Value, rainbow.WorldPosition, dragged.COLOR);
    }

    private void FirecrackerAndFirecracker(Item first, Item second)
    {
        UseUpBoth(CombinationEffects.FirecrackerPair, Sounds.CmbFirecrackerFirecracker, tuning.scoreForFirecrackerFirecracker);
        new Blast(dragged.square, eBlastType.FireCracker_FireCracker).Sweep(BlastArea.Disc(dragged.square, SmallDisc));
    }

    private void FirecrackerAndStripped(Item firecracker, Item stripe)
    {
        // A firecracker that was swapped in has slid onto the stripe, but the flare belongs on its own square.
        UseUpBoth(
            CombinationEffects.FirecrackerStripe, Sounds.CmbFirecrackerStriped, tuning.scoreForFirecrackerStripped,
            effectAt: firecracker.square);
        // The stripe decides the direction, but the line runs through the dragged item's square.
        var horizontal = stripe.currentType == HORIZONTAL_STRIPPED;
        var blast = new Blast(dragged.square, horizontal ? eBlastType.FireCracker_HDest : eBlastType.FireCracker_VDest);
        if (horizontal)
            Detonation.DestroyHorizontal(dragged, blast.Type);
        else
            Detonation.DestroyVertical(dragged, blast.Type);

        // The box of 3 by 3 gains two squares at right angles to the line; the two along it would
        // already have been swept.
        CellOffset[] acrossTheLine = horizontal ? [D2, U2] : [R2, L2];
        foreach (var square in BlastArea.At(dragged.square, [U1, L1, X, R1, D1, DR, UR, DL, UL, .. acrossTheLine]))
        {
            // Here an item that resists the blast shields its square, which it does not from the line.
            var item = square.item;
            if (item is null)
                blast.Hit(square);
            else if (item.IsDestroyedByNearbyExplosion())
                blast.Destroy(item);
            square.Highlight(item, false);
        }
    }

    private void TNTAndExplosive(Item tnt, Item explosive)
    {
        // Only the explosive is marked. The TNT is spared by the pressure wave and left
        // unprocessed for the DestroyItem that follows.
        explosive.powerupProcessed = true;
        DetonateTNTAndTNTPhase(tnt);
        tnt.DestroyItem();
    }

    private void TNTAndFirecracker(Item tnt, Item firecracker)
    {
        // Centred on the TNT even if the firecracker was dragged. It is made a list because it is
        // walked twice, and the highlights come first, while the squares still hold their items.
        var area = BlastArea.Disc(tnt.square, LargeDisc).ToList();
        foreach (var square in area)
            square.Highlight(square.item, false);
        DestroyAtOnce(area, spared: null);
    }

    private void TNTAndStripped(Item tnt, Item stripe)
    {
        tnt.powerupProcessed = stripe.powerupProcessed = true;
        // The stripe's own direction becomes five lines wide, the one across it stays single: a
        // horizontal stripe gives one column and five rows.
        if (stripe.currentType == HORIZONTAL_STRIPPED)
        {
            Detonation.DestroyVertical(dragged, eBlastType.VDestroyer);
            Detonation.DestroyHorizontal(dragged, eBlastType.HDestroyer, extraDepth: 2);
        }
        else
        {
            Detonation.DestroyHorizontal(dragged, eBlastType.HDestroyer);
            Detonation.DestroyVertical(dragged, eBlastType.VDestroyer, extraDepth: 2);
        }
    }

    private void TNTAndTNT(Item survivor, Item spent)
    {
        // The spent TNT is next to the survivor and so inside its box; the mark is set before the
        // wave gets there.
        spent.powerupProcessed = true;
        DetonateTNTAndTNTPhase(survivor);
        // An iterator runs nothing until it is first advanced, so the second phase reads the
        // survivor's square only then and follows it if it has fallen.
        level.Cascade.postFallDownCoroutine = DetonateTNTTNTPase2(survivor);
        SoundBase.PlayOneShot(Sounds.destroyTNT);
    }

    /// <summary>Run by the cascade once the board is still: the surviving TNT clears its box again, then goes off.</summary>
    private IEnumerator<Wait> DetonateTNTTNTPase2(Item tnt)
    {
        // Emptied before anything else, so the routine is not left behind even when the TNT is
        // already gone.
        level.Cascade.postFallDownCoroutine = null;
        // The survivor may have been destroyed while the board was falling, and then there is no
        // second phase.
        if (!tnt.bDestroyed)
        {
            // Unless the refill matched, this is still the move and combo of the first phase, whose hits guard these squares.
            foreach (var square in level.LC.squaresArray)
                square.ClearLastHitMoveID();
            DetonateTNTAndTNTPhase(tnt);
            tnt.DestroyItem();
        }

        yield return Wait.NextFrame;
    }

    private void StrippedAndStripped(Item first, Item second)
    {
        // The directions of the two stripes do not matter: even two horizontal ones clear a row
        // and a column.
        UseUpBoth(CombinationEffects.StripePair, sound: null, tuning.scoreForStrippedStripped);
        Detonation.DestroyHorizontal(dragged, eBlastType.HDest_VDest);
        Detonation.DestroyVertical(dragged, eBlastType.HDest_VDest);
    }

    private void ExplosiveAndExplosive(Item first, Item second)
    {
        UseUpBoth(CombinationEffects.ExplosivePair, Sounds.CmbExplosiveExplosive, tuning.scoreForExplosiveExplosive);
        // A box of 7 by 7 without its corners, at most 45 squares.
        new Blast(dragged.square, eBlastType.Explosive_Explosive).Sweep(BlastArea.BoxWithoutCorners(dragged.square, 3));
    }

    private void ExplosiveAndStripped(Item explosive, Item stripe)
    {
        UseUpBoth(CombinationEffects.ExplosiveStripe, Sounds.CmbExplosiveStriped, tuning.scoreForStrippedExplosive);
        // Three rows and then three columns, whichever way the stripe points.
        Detonation.DestroyHorizontal(dragged, eBlastType.Explosive_HDest, extraDepth: 1);
        Detonation.DestroyVertical(dragged, eBlastType.Explosive_VDest, extraDepth: 1);
    }

    private void ExplosiveAndFirecracker(Item explosive, Item firecracker)
    {
        UseUpBoth(CombinationEffects.ExplosiveFirecracker, Sounds.CmbExplosiveFirecracker, tuning.scoreForFirecrackerExplosive);
        new Blast(dragged.square, eBlastType.FireCracker_Explosive).Sweep(BlastArea.Disc(dragged.square, LargeDisc));
    }

    /// <param name="effectAt">Where the effect shows, if not at the dragged item.</param>
    private void UseUpBoth(EffectTemplate effect, AudioClip? sound, int score, Square? effectAt = null)
    {
        // Needs a partner, which holds for its callers: CheckPair turns down a missing item, and a
        // double rainbow has two. They call it before their blast, since both items lie within it.
        dragged.powerupProcessed = partner!.powerupProcessed = true;
        effect.Play(dragged.Parent!, effectAt?.Position ?? dragged.Position);
        SoundBase.PlayOneShot(sound, 1);
        level.PopupScore(score, dragged.WorldPosition, dragged.COLOR);
    }

    private static void DetonateTNTAndTNTPhase(Item tnt)
    {
        CombinationEffects.TNTPressureWave.Play(tnt.Parent!, tnt.square.Position);
        // Up to 7 by 7 squares, corners included. The TNT is kept out so that the caller can still
        // destroy it or save it for a second phase.
        DestroyAtOnce(BlastArea.Box(tnt.square, 3), spared: tnt);
    }

    /// <summary>
    /// Breaks the items of an area as a match would: without a wave, and without touching squares that hold none.
    /// </summary>
    private static void DestroyAtOnce(IEnumerable<Square> area, Item? spared)
    {
        // The items are collected before the first one breaks, so changes to the squares during
        // the destruction cannot alter which items are visited.
        foreach (var item in area.Select(square => square.item).OfType<Item>().ToList())
        {
            if (item != spared && item.IsDestroyedByNearbyExplosion())
                item.DestroyItem(showScore: true);
        }
    }
}
