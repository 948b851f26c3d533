namespace Quenbrook.Framework;

/// <summary>Lays its children out from top to bottom. Each one's anchor says where across it sits.</summary>
public class Column(float gap = 0) : Widget
{
    public float Gap { get; set; } = gap;

    /// <summary>Where the children sit when there is room to spare: 0 at the top, 1 at the bottom.</summary>
    public float Justify { get; set; } = 0.5f;

    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(0, -Gap);
        foreach (var child in Flow)
        {
            var wanted = child.Measure(width);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, shares) = (area.Height + Gap, 0f);
        foreach (var child in Flow)
        {
            shares += child.Grow;
            spare -= Gap + (child.Grow > 0 ? 0 : child.DesiredSize.Y);
        }
        var top = area.Max.Y - (shares > 0 ? 0 : spare * Justify);
        foreach (var child in Flow)
        {
            var height = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / shares : child.DesiredSize.Y;
            child.Arrange(new Rect(area.X, top - height, area.Width, height), Axes.Y);
            top -= height + Gap;
        }
    }
}
