namespace Quenbrook;

/// <summary>
/// The shapes that specials clear. Each lists the squares that exist, row by row from the top unless it says otherwise.
/// </summary>
internal static class BlastArea
{
    public static IEnumerable<Square> Box(Square centre, int radius) => Within(centre, radius, (_, _) => true);

    public static IEnumerable<Square> BoxWithoutCorners(Square centre, int radius) =>
        Within(centre, radius, (col, row) => Math.Abs(col) < radius || Math.Abs(row) < radius);

    public static IEnumerable<Square> Disc(Square centre, int squaredRadius) =>
        Within(centre, (int)Math.Sqrt(squaredRadius), (col, row) => col * col + row * row <= squaredRadius);

    /// <summary>The squares at these offsets, in their order.</summary>
    public static IEnumerable<Square> At(Square centre, params CellOffset[] offsets) =>
        offsets.Select(offset => offset.From(centre)).OfType<Square>();

    /// <summary>The whole row or column through the square.</summary>
    public static IEnumerable<Square> Line(LevelManager level, Square through, bool horizontal) =>
        Enumerable.Range(0, horizontal ? level.LC.maxCols : level.LC.maxRows)
            .Select(i => horizontal ? level.GetSquare(i, through.row) : level.GetSquare(through.col, i))
            .OfType<Square>();

    private static IEnumerable<Square> Within(Square centre, int radius, Func<int, int, bool> includes)
    {
        for (var row = -radius; row <= radius; row++)
        {
            for (var col = -radius; col <= radius; col++)
            {
                if (includes(col, row) && centre.GetNeighbor(col, row) is { } square)
                    yield return square;
            }
        }
    }
}
