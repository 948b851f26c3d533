/*
 * Reads the level's portals and finds them by cell, refusing those that share an end or would let
 * items fall in a circle. LoadPortals checks each portal against the ones already stored, the
 * level's squares and its walls, so the squares and PartitionManager must be loaded first. Items
 * enter through GetSquareInPortal, which answers for entries alone, while GetSquarePortal answers
 * for both ends.
 */
namespace Quenbrook;

/// <summary>The level's portals, by the cells of their ends. A cell is an end of at most one.</summary>
internal sealed class PortalManager
{
    /// <summary>
    /// Each portal is stored under both its cells, so the count is twice the number of portals.
    /// </summary>
    private readonly Dictionary<(int Col, int Row), Portal> sqCoordsToPortal = [];

    public static PortalManager inst => GameHost.Current.Get<PortalManager>();

    public static void Initialize() => GameHost.Current.Own<PortalManager>();

    public void LoadPortals(string value)
    {
        sqCoordsToPortal.Clear();
        LevelText.LoadElements(
            value,
            text => Array.ForEach(LevelText.Words(text), LoadPortal),
            $"Invalid portal format: {value}. Expected for e.g.: [(0,10)-(1,0)-false] [(2,10)-(3,0)-false]");
    }

    public Portal? GetSquarePortal(int col, int row) => sqCoordsToPortal.GetValueOrDefault((col, row));

    public Portal? GetSquareInPortal(int col, int row) =>
        GetSquarePortal(col, row) is { } portal && portal.Entry == (col, row) ? portal : null;

    /// <summary>
    /// The bounds come first, as the index of a cell off the board would be wrong or out of range.
    /// Obstacles that can be destroyed do not rule a cell out, since items may fall there later.
    /// </summary>
    private static bool CanEverHoldItem(LevelConfig level, int col, int row) =>
        level.Contains(col, row)
        && level.levelSquares[level.IndexOf(col, row)]
            is { block: not SquareTypes.NONE, obstacle: not SquareTypes.UNDESTROYABLE };

    private void LoadPortal(string entry)
    {
        var fields = LevelText.Fields(LevelText.Unbracket(entry), '-', 2);
        // A missing or unreadable third field means that the portal is not hidden.
        var hidden = fields.Length > 2 && Util.TryParseBool(fields[2], out var flag) && flag;
        // Halving the count numbers the portals 0, 1, 2 in the order of the text.
        var portal = new Portal(LevelText.Cell(fields[0]), LevelText.Cell(fields[1]), hidden, sqCoordsToPortal.Count / 2);
        if (portal.Entry == portal.Exit || sqCoordsToPortal.ContainsKey(portal.Entry)
            || sqCoordsToPortal.ContainsKey(portal.Exit))
            throw new FormatException($"a square of {entry} is an end of a portal already");
        if (FeedsItself(portal))
            throw new FormatException($"items would fall through {entry} for ever");
        // Stored only after the checks, so that FeedsItself walks through earlier portals alone.
        sqCoordsToPortal[portal.Entry] = sqCoordsToPortal[portal.Exit] = portal;
    }

    // The portals before this one form no circle, so the walk ends.
    private bool FeedsItself(Portal portal)
    {
        var (col, row) = portal.Exit;
        // Follows an item down from the exit. On an open board, entry (0,10) with exit (0,3) is
        // reached again after seven steps down and refused; with exit (1,0) the walk runs off the
        // bottom of column 1 and the portal is accepted.
        while (CanEverHoldItem(LevelView.inst.LC, col, row))
        {
            if ((col, row) == portal.Entry)
                return true;
            // A portal's entry sends the walk to its exit instead of the cell below. Otherwise the
            // row is raised before the wall lookup, and only an unbreakable wall stops the fall,
            // since a breakable one may go during play.
            if (GetSquareInPortal(col, row) is { } next)
                (col, row) = next.Exit;
            else if (PartitionManager.inst.GetSquarePartitionTop(col, ++row) is { bBreakable: false })
                break;
        }

        return false;
    }
}
