namespace Quenbrook.Framework;

/// <summary>Fills the screen, and keeps its children clear of notches and system bars.</summary>
public class SafeArea : Widget
{
    public SafeArea() => Stretch = Axes.Both;

    public bool ConformX { get; init; } = true;

    public bool ConformY { get; init; } = true;

    protected override void ArrangeContent(Rect area)
    {
        var safe = Viewport.Main.UnsafeEdges.Shrink(area);
        var (across, along) = (ConformX ? safe : area, ConformY ? safe : area);
        base.ArrangeContent(new Rect(across.X, along.Y, across.Width, along.Height));
    }
}
