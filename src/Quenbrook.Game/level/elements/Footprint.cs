namespace Quenbrook;

/// <summary>The rectangle of cells that an element covers, from its anchor at the top left.</summary>
internal readonly record struct Footprint(int Col, int Row, int ColSpan, int RowSpan)
{
    /// <summary>Column by column, so the anchor comes first.</summary>
    public IEnumerable<(int Col, int Row)> Cells
    {
        get
        {
            for (var col = Col; col < Col + ColSpan; col++)
            {
                for (var row = Row; row < Row + RowSpan; row++)
                    yield return (col, row);
            }
        }
    }

    /// <summary>The middle of a rectangle of that size, seen from the middle of its anchor.</summary>
    public static Vector2 CentreOf(int colSpan, int rowSpan) => BoardArt.Cells(colSpan - 1, rowSpan - 1) / 2;

    public List<Square> SquaresOn(LevelView board) =>
        [.. Cells.Select(cell => board.GetSquare(cell.Col, cell.Row)).OfType<Square>()];
}
