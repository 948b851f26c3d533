namespace Quenbrook;

/// <summary>The purple carpet that thriving mushrooms grow on. Its pictures are drawn for the top-left corner.</summary>
internal static class RegionArt
{
    private const string MushroomsName = "Mushrooms";
    private const float CarpetDepth = -0.06f;
    private const float JointDepth = -0.07f;

    public static Node Spores(RegionTile tile)
    {
        var (kind, corner) = Math.DivRem((int)tile, 4);
        var first = (RegionTile)(kind * 4);
        var picture = first switch
        {
            RegionTile.centerLT => BoardArt.Tile("board/spores-fill", CarpetDepth),
            RegionTile.convexLT => BoardArt.Tile("board/spores-convex", CarpetDepth),
            RegionTile.concaveLT => BoardArt.Tile("board/spores-concave", JointDepth),
            RegionTile.connBack => BoardArt.Tile("board/spores-link", JointDepth),
            _ => BoardArt.Tile("board/spores-edge", CarpetDepth),
        };
        if (first == RegionTile.straightLT)
            (picture.Rotation, picture.Scale) = (90, picture.Scale * new Vector2(-1, 1));
        picture.Name = BoardOutline.Tag;

        var piece = new Node(tile.ToString()) { picture.Placed(BoardArt.Cells(-0.5f, -0.5f)) };
        piece.Scale = new(corner % 2 == 0 ? 1 : -1, corner < 2 ? 1 : -1);

        // Every square of the region has exactly one of these four pieces, so they carry its mushrooms.
        if (tile is RegionTile.centerLT or RegionTile.convexLT or RegionTile.straightTL or RegionTile.straightLT)
            piece.Add(new Node(MushroomsName) { BoardArt.Mushrooms() });
        return piece;
    }

    /// <summary>Lets the mushrooms of a newly overgrown square spring up.</summary>
    public static void Sprout(Square square)
    {
        if (square.Descendants().LastOrDefault(node => node.Name == MushroomsName) is not { } mushrooms)
            return;
        mushrooms.Scale = Vector2.Zero;
        mushrooms.ScaleTo(1, 0.4f, Ease.OutBack);
    }
}
