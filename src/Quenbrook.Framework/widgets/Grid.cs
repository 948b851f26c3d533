namespace Quenbrook.Framework;

/// <summary>Lays its children out in equal cells, row by row from the top.</summary>
public class Grid(int columns, float gap = 0) : Widget
{
    private Vector2 measuredCell;
    private int count;

    public int Columns { get; set; } = columns;

    public Vector2 Gap { get; set; } = new(gap);

    /// <summary>A side left at zero is that of the largest child.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Where the cells of a row that is not full sit: 0 at the left, 1 at the right.</summary>
    public float Justify { get; set; } = 0.5f;

    protected override Vector2 MeasureContent(float width)
    {
        var offered = CellSize.X > 0 ? CellSize.X : MathF.Max(0, (width + Gap.X) / Columns - Gap.X);
        (measuredCell, count) = (Vector2.Zero, 0);
        foreach (var child in Flow)
            (measuredCell, count) = (Vector2.Max(measuredCell, child.Measure(offered)), count + 1);
        measuredCell = new Vector2(CellSize.X > 0 ? CellSize.X : measuredCell.X, CellSize.Y > 0 ? CellSize.Y : measuredCell.Y);
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        return Vector2.Max(cells * (measuredCell + Gap) - Gap, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var cell = measuredCell;
        if ((Stretch & Axes.X) != 0 && CellSize.X <= 0)
            cell.X = (area.Width + Gap.X) / Columns - Gap.X;
        var (step, index) = (cell + Gap, 0);
        foreach (var child in Flow)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var spare = area.Width + Gap.X - Math.Min(Columns, count - row * Columns) * step.X;
            var left = area.X + spare * Justify + column * step.X;
            child.Arrange(new Rect(left, area.Top - row * step.Y - cell.Y, cell.X, cell.Y));
        }
    }
}
