namespace Quenbrook;

/// <summary>Searches a board for the move with the strongest result. It changes nothing.</summary>
internal sealed class MoveFinder
{
    private MoveData? mdPowerupCombo, mdRainbow, mdPowerupDento, mdExplosive, mdRocket, mdFirecracker, mdMatch3;

    private MoveFinder()
    {
    }

    /// <summary>Of equally strong moves, the first by column and then by row. A lone special counts as a move.</summary>
    public static MoveData? FindBest(LevelView board)
    {
        var found = new MoveFinder();
        for (var col = 0; col < board.LC.maxCols; col++)
        {
            for (var row = 0; row < board.LC.maxRows; row++)
            {
                if (board.GetSquare(col, row) is { } square && square.CanGoInto() && square.CanGoOut())
                    found.Examine(square);
            }
        }

        return found.mdPowerupCombo ?? found.mdRainbow ?? found.mdRocket ?? found.mdExplosive ?? found.mdFirecracker
            ?? found.mdPowerupDento ?? found.mdMatch3;
    }

    /// <summary>Records at most one move into the square, of the first kind that has none yet.</summary>
    private void Examine(Square x)
    {
        if (mdPowerupCombo is null
            && (mdPowerupCombo = CanFormComboMove(x, x.sqRight) ?? CanFormComboMove(x, x.sqBelow)) is not null)
            return;
        if (Record(ref mdRainbow, x, MoveTemplate.Rainbow))
            return;

        if (IsPowerup(x.item) && Rank(x.item) > Rank(mdPowerupDento?.items[0]))
            mdPowerupDento = new MoveData([x.item!]);

        _ = Record(ref mdExplosive, x, MoveTemplate.Explosive) || Record(ref mdRocket, x, MoveTemplate.Rocket)
            || Record(ref mdFirecracker, x, MoveTemplate.Firecracker) || Record(ref mdMatch3, x, MoveTemplate.Match3);
    }

    private static bool Record(ref MoveData? record, Square x, MoveTemplate[] templates)
    {
        if (record is not null)
            return false;

        foreach (var template in templates)
        {
            if (CanFormMove(x, template))
            {
                record = Describe(x, template);
                return true;
            }
        }

        return false;
    }

    private static bool CanFormMove(Square x, MoveTemplate template)
    {
        if (template.Mover.From(x) is not { item: { currentType: ItemsTypes.NONE } mover } from)
            return false;

        foreach (var companion in template.Companions)
        {
            if (companion.From(x)?.item?.MatchesColor(mover.COLOR) != true)
                return false;
        }

        // Only the first companion is tested for a cage, so some moves that would free an item are never hinted.
        return from.CanGoOut() && template.Companions[0].From(x)!.CanGoOut() && !IsWalledOff(x, from);
    }

    private static MoveData Describe(Square x, MoveTemplate template) => new(
        [.. template.Companions.Append(template.Mover).Select(offset => offset.From(x)!.item!)],
        x,
        template.Mover.From(x),
        template.Direction);

    private static MoveData? CanFormComboMove(Square x, Square? other) =>
        other is not null && IsPowerup(x.item) && IsPowerup(other.item) && other.CanGoOut() && !IsWalledOff(x, other)
            ? new MoveData([x.item!, other.item!], direction: new Vector2(x.col - other.col, other.row - x.row))
            : null;

    private static bool IsWalledOff(Square a, Square b) =>
        (a.row == b.row ? (a.col > b.col ? a : b).partitionLeft : (a.row > b.row ? a : b).partitionTop) is not null;

    private static bool IsPowerup(Item? item) => item is not null && Item.IsTypePowerup(item.currentType);

    private static int Rank(Item? item) => item is null ? int.MinValue : Item.GetItemTypeRank(item.currentType);
}
