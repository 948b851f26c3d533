using static Quenbrook.CellOffset;

namespace Quenbrook;

/// <summary>What each special clears when it goes off alone.</summary>
internal static class Detonation
{
    /// <summary>Clears the area of a special that is being destroyed, and gives the score of its kind, if that has one.</summary>
    public static int? SetOff(Item item)
    {
        var tuning = item.Level.Tuning;
        switch (item.currentType)
        {
            case ItemsTypes.VERTICAL_STRIPPED:
                DestroyVertical(item, eBlastType.VDestroyer);
                return tuning.scoreForStripped;
            case ItemsTypes.HORIZONTAL_STRIPPED:
                DestroyHorizontal(item, eBlastType.HDestroyer);
                return tuning.scoreForStripped;
            case ItemsTypes.EXPLOSIVE:
                DestroyExplosive(item);
                return tuning.scoreForExplosive;
            case ItemsTypes.FIRECRACKER:
                DestroyFirecracker(item);
                return tuning.scoreForFirecracker;
            case ItemsTypes.TNT:
                DestroyTNT(item);
                return null;

            // A rainbow has swept the board by now. Only in the bonus does it also score.
            case ItemsTypes.RAINBOW when item.Level.GameStatus == GameState.PreWinAnimations:
                return tuning.scoreForRainbow;
            default:
                return null;
        }
    }

    /// <summary>Clears the item's row and <paramref name="extraDepth"/> more rows on each side.</summary>
    public static void DestroyHorizontal(Item item, eBlastType blastType, int extraDepth = 0) =>
        ClearLines(item, horizontal: true, blastType, extraDepth);

    /// <summary>Clears the item's column and <paramref name="extraDepth"/> more columns on each side.</summary>
    public static void DestroyVertical(Item item, eBlastType blastType, int extraDepth = 0) =>
        ClearLines(item, horizontal: false, blastType, extraDepth);

    /// <summary>Unlike the other blasts, this one breaks its items all at once; only the squares feel it as a wave.</summary>
    public static void DestroyTNT(Item item)
    {
        // A TNT that was swapped still stands in its own area, and must not go off a second time.
        item.powerupProcessed = true;
        SoundBase.PlayOneShot(Sounds.destroyTNT, 1);
        var blast = new Blast(item.square, eBlastType.TNT);
        foreach (var square in BlastArea.BoxWithoutCorners(item.square, 2))
        {
            var victim = square.item;
            if (victim?.IsDestroyedByNearbyExplosion() == true)
                victim.DestroyItem(showScore: true, byPowerup: true);
            else
                blast.Hit(square);
            square.Highlight(victim, false);
        }

        SoundBase.PlayOneShot(Sounds.explosion, 1);
    }

    private static void DestroyExplosive(Item item)
    {
        SoundBase.PlayOneShot(Sounds.destroyExplosive, 1);
        Explode(item, eBlastType.Explosive, BlastArea.BoxWithoutCorners(item.square, 2));
    }

    private static void DestroyFirecracker(Item item)
    {
        SoundBase.PlayOneShot(Sounds.destroyFirecracker, 1);
        Explode(item, eBlastType.FireCracker, BlastArea.At(item.square, L1, R1, U1, D1, X));
    }

    private static void Explode(Item item, eBlastType blastType, IEnumerable<Square> area)
    {
        item.powerupProcessed = true;
        new Blast(item.square, blastType).Sweep(area);
        SoundBase.PlayOneShot(Sounds.explosion, 1);
    }

    private static void ClearLines(Item item, bool horizontal, eBlastType blastType, int extraDepth)
    {
        SoundBase.PlayOneShot(Sounds.strippedExplosion, 1);
        ClearLine(0);
        for (var shift = 1; shift <= extraDepth; shift++)
        {
            ClearLine(shift);
            ClearLine(-shift);
        }

        void ClearLine(int shift)
        {
            if ((horizontal ? item.square.GetNeighbor(0, shift) : item.square.GetNeighbor(shift, 0)) is not { } start)
                return;

            BlastEffects.StrippedShow(start, horizontal);
            new Blast(item.square, blastType).Sweep(BlastArea.Line(item.Level, start, horizontal));
        }
    }
}
