namespace Quenbrook.Framework;

/// <summary>Lays its children out in equal cells, row by row from the top.</summary>
public class Grid(int columns, float gap = 0) : Widget
{
    private Vector2 _cell;
    private int _count;

    public int Columns { get; set; } = columns;

    public Vector2 Gap { get; set; } = new(gap);

    /// <summary>A side left at zero is that of the largest child.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Where the cells of a row that is not full sit: 0 at the left, 1 at the right.</summary>
    public float Justify { get; set; } = 0.5f;

    protected override Vector2 MeasureContent(float width)
    {
        var offered = CellSize.X > 0 ? CellSize.X : MathF.Max(0, (width + Gap.X) / Columns - Gap.X);
        (_cell, _count) = (Vector2.Zero, 0);
        foreach (var child in Flow)
            (_cell, _count) = (Vector2.Max(_cell, child.Measure(offered)), _count + 1);
        _cell = new Vector2(CellSize.X > 0 ? CellSize.X : _cell.X, CellSize.Y > 0 ? CellSize.Y : _cell.Y);
        var cells = new Vector2(Math.Min(_count, Columns), (_count + Columns - 1) / Columns);
        return Vector2.Max(cells * (_cell + Gap) - Gap, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var cell = (Stretch & Axes.X) != 0 && CellSize.X <= 0 ? _cell with { X = (area.Width + Gap.X) / Columns - Gap.X } : _cell;
        var (step, index) = (cell + Gap, 0);
        foreach (var child in Flow)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var spare = area.Width + Gap.X - Math.Min(Columns, _count - row * Columns) * step.X;
            child.Arrange(new Rect(area.X + spare * Justify + column * step.X, area.Max.Y - row * step.Y - cell.Y, cell.X, cell.Y));
        }
    }
}
