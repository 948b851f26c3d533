namespace Quenbrook.Framework;

/// <summary>Fills the screen, and keeps its children clear of notches and system bars.</summary>
public class SafeArea : Widget
{
    public SafeArea() => Stretch = Axes.Both;

    protected override void ArrangeContent(Rect area) => base.ArrangeContent(Viewport.Main.UnsafeEdges.Shrink(area));
}
