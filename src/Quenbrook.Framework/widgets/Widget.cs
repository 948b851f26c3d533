namespace Quenbrook.Framework;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>. By itself it draws nothing, and stacks its children, each at its own anchor.
/// </summary>
/// <remarks>
/// Layout runs every frame: it measures upwards, then hands each widget a place. That place is kept apart from
/// <see cref="Node.Position"/>, which is zero at rest, so position, scale, rotation and alpha are free for animation.
/// </remarks>
public class Widget : Visual
{
    private Vector2 place;

    /// <summary>A side left at zero takes its length from the content.</summary>
    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The least that the content makes it.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Where it sits in the room that its parent gives it: one of <see cref="Anchors"/>, or anything between.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of its own that lies on the anchor. By default the same one, which keeps it inside the room.</summary>
    public Vector2? Attach { get; set; }

    /// <summary>Moves it from its anchor without affecting its neighbours.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that it scales and turns about, and that its world position means.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>The ways in which it fills the room that its parent gives it.</summary>
    public Axes Stretch { get; set; }

    /// <summary>Its share of the length left over in a row or a column.</summary>
    public float Grow { get; set; }

    /// <summary>Room kept free around it. Negative values let it overhang.</summary>
    public Insets Margin { get; set; }

    /// <summary>Room kept free around its children.</summary>
    public Insets Padding { get; set; }

    /// <summary>Takes no part in its parent's size or flow, and is anchored to the parent's whole rectangle.</summary>
    public bool Floats { get; set; }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws it and everything below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Whether the pointer lands on it instead of passing to what is behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Keeps the controls in it from responding, without changing their looks, as while a popup slides.</summary>
    public bool Frozen { get; set; }

    public bool IsFrozenInHierarchy => Frozen || Parent?.GetAbove<Widget>() is { IsFrozenInHierarchy: true };

    /// <summary>Skips, with all below them, the children that lie well outside the clip. For the content of long lists.</summary>
    public bool CullsChildren { get; set; }

    /// <summary>Draws and hits it as if it were an overlay canvas of this order, as when a tutorial points at it.</summary>
    public int? LiftedTo { get; set; }

    /// <summary>Its rectangle around its own pivot, as of the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle around it in screen units.</summary>
    public Rect ScreenRect => RectMath.Bounds(Rect, WorldMatrix);

    /// <summary>The room that it asked for in the last layout, with its margin.</summary>
    public Vector2 DesiredSize { get; private set; }

    protected internal override Rect? DrawnArea => default(Rect);

    protected override Vector2 Origin => place;

    /// <summary>Lays out the whole canvas now, for code that needs places before the frame's own layout.</summary>
    public void LayOutNow()
    {
        // The outermost one: a canvas within another is placed relative to that, and not to the screen.
        Node top = this;
        for (var above = Parent; above is not null; above = above.Parent)
        {
            if (above is Canvas)
                top = above;
        }
        LayoutPass.LayOut(top, Viewport.Main.Rect);
    }

    /// <summary>Whether a point in its own space counts as on it.</summary>
    public virtual bool Covers(Vector2 point) => Rect.Contains(point);

    /// <summary>Works out <see cref="DesiredSize"/>, given the width on offer.</summary>
    public Vector2 Measure(float width)
    {
        var own = Width > 0 && (Stretch & Axes.X) == 0 ? Width : width - Margin.Total.X;
        var content = Vector2.Max(MeasureContent(MathF.Max(0, own - Padding.Total.X)) + Padding.Total, MinSize);
        return DesiredSize = new Vector2(Width > 0 ? Width : content.X, Height > 0 ? Height : content.Y) + Margin.Total;
    }

    /// <summary>Places it, once measured, in some room of its parent's space, and then its children.</summary>
    /// <param name="fill">Ways to fill the room besides its own <see cref="Stretch"/>.</param>
    public void Arrange(Rect room, Axes fill = Axes.None)
    {
        room = Margin.Shrink(room);
        fill |= Stretch;
        var wanted = DesiredSize - Margin.Total;
        var size = new Vector2((fill & Axes.X) != 0 ? room.Width : wanted.X, (fill & Axes.Y) != 0 ? room.Height : wanted.Y);
        place = room.Min + room.Size * Anchor + size * (Pivot - (Attach ?? Anchor)) + Offset;
        Rect = RectMath.Around(Pivot, size);
        ArrangeContent(Padding.Shrink(Rect));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Floats: false })
                LayoutPass.LayOut(Children[i], Rect);
        }
    }

    protected internal override void Draw(Painter painter)
    {
    }

    /// <summary>Measures the children that take part in layout, and answers the room that they need together.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Flow)
            child.Arrange(area);
    }

    /// <summary>The children that take part in layout: the active widgets that do not float.</summary>
    protected FlowChildren Flow => new(this);
}
