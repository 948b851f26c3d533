namespace Quenbrook;

/// <summary>Draws touching squares of one type as one patch with a border, or, without tiles, as one picture each.</summary>
internal sealed class TiledRegionWithBorder(
    LevelView board, SquareTypes type, Func<SpriteRenderer> singleModePrefab, Func<RegionTile, Node>? tiles = null)
{
    private readonly Dictionary<Square, List<Node>> pieces = [];
    private readonly HashSet<Square> squaresToUpdate = [];
    private Routine? pendingRedraw;

    private bool bSingleMode => tiles is null;

    public bool SquareUsesTile(Square? sq) => sq?.type == type;

    public void GenerateRegion(Square[] squaresArray)
    {
        pieces.Clear();
        squaresToUpdate.Clear();
        foreach (var square in squaresArray.Where(SquareUsesTile))
            InstantiateSingleModePrefab(square);
        UpdateSquareRegions(squaresArray);
    }

    /// <summary>All that goes in one frame leads to one redraw, at its end.</summary>
    public void OnBlockDestroyed(Square sq)
    {
        if (bSingleMode)
            return;
        squaresToUpdate.UnionWith([sq, .. sq.GetAll8Neighbours()]);
        pendingRedraw?.Stop();
        pendingRedraw = board.After(Wait.EndOfFrame, ProcessDestroyedBlocks);
    }

    public void OnBlockCreated(Square sq)
    {
        InstantiateSingleModePrefab(sq);
        UpdateSquareRegions([.. sq.GetAll8Neighbours(), sq]);
        RegionArt.Sprout(sq);
    }

    /// <summary>The pieces that a square gets, a corner at a time.</summary>
    public IEnumerable<RegionTile> TilesOf(Square sq)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var (col, row) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var beside = SquareUsesTile(sq.GetNeighbor(col, 0));
            var over = SquareUsesTile(sq.GetNeighbor(0, row));
            var diagonal = SquareUsesTile(sq.GetNeighbor(col, row));
            if (!SquareUsesTile(sq))
            {
                if (beside && over && diagonal)
                    yield return RegionTile.concaveLT + corner;
                continue;
            }

            yield return corner + (beside, over) switch
            {
                (true, true) => RegionTile.centerLT,
                (true, false) => RegionTile.straightTL,
                (false, true) => RegionTile.straightLT,
                _ => RegionTile.convexLT,
            };
            if (row < 0 && diagonal && !beside && !over)
                yield return RegionTile.connBack + corner;
        }
    }

    // In a bordered region this is only the layer that a hit removes; it is seen when it flies off.
    private void InstantiateSingleModePrefab(Square sq)
    {
        var layer = singleModePrefab();
        layer.Active = bSingleMode;
        sq.block.Add(sq.Add(layer));
    }

    private void ProcessDestroyedBlocks()
    {
        UpdateSquareRegions(squaresToUpdate);
        squaresToUpdate.Clear();
    }

    private void UpdateSquareRegions(IEnumerable<Square> squares)
    {
        if (tiles is null)
            return;
        foreach (var square in squares)
        {
            pieces.GetValueOrDefault(square)?.ForEach(piece => piece.Destroy());
            pieces[square] = [.. TilesOf(square).Select(tile => square.Add(tiles(tile)))];
        }
    }
}
