namespace Quenbrook.Framework;

/// <summary>Lays its children out from left to right. Each one's anchor says how high it sits.</summary>
public class Row(float gap = 0) : Widget
{
    public float Gap { get; set; } = gap;

    /// <summary>Where the children sit when there is room to spare: 0 at the left, 1 at the right.</summary>
    public float Justify { get; set; } = 0.5f;

    protected override Vector2 MeasureContent(float width)
    {
        // Labels take what the others leave, and the children that grow share the rest.
        var (used, shares) = (-Gap, 0f);
        foreach (var child in Flow)
        {
            shares += child.Grow;
            used += Gap + (child.Grow > 0 || child is Label ? 0 : child.Measure(width).X);
        }
        foreach (var child in Flow)
            used += child is Label { Grow: 0 } ? child.Measure(MathF.Max(0, width - used)).X : 0;

        var (spare, height) = (MathF.Max(0, width - used), 0f);
        foreach (var child in Flow)
        {
            used += child.Grow > 0 ? child.Measure(spare * child.Grow / shares).X : 0;
            height = MathF.Max(height, child.DesiredSize.Y);
        }
        return new Vector2(MathF.Max(0, used), height);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, shares) = (area.Width + Gap, 0f);
        foreach (var child in Flow)
        {
            shares += child.Grow;
            spare -= Gap + (child.Grow > 0 ? 0 : child.DesiredSize.X);
        }
        var x = area.X + (shares > 0 ? 0 : spare * Justify);
        foreach (var child in Flow)
        {
            var width = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / shares : child.DesiredSize.X;
            child.Arrange(new Rect(x, area.Y, width, area.Height), Axes.X);
            x += width + Gap;
        }
    }
}
