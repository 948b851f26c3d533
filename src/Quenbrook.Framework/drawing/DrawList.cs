/*
 * Flattens the loaded scenes into one list sorted from back to front, and answers pointer queries
 * from that same order. Collect walks each scene depth first through Visit, which passes an
 * Inherited value down the tree; Enter adjusts it for groups, canvases and widgets, and Add
 * records a visual with two sort keys. The outer key places a whole group or canvas among the
 * others, the inner key orders what is within it. The list and the sequence counter are reused, so
 * a new Collect, also one made by WidgetAt, overwrites the former result.
 */
using System.Runtime.InteropServices;

namespace Quenbrook.Framework;

/// <summary>
/// Everything that shows, from back to front. Drawing and the pointer both go by it, so what is seen on top is what is hit.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// Compared with the product of alphas down the tree: 0.04 inside 0.04 gives 0.0016, so that
    /// node and its whole subtree are skipped.
    /// </summary>
    private const float Invisible = 0.002f;

    // Ornaments may overhang the rectangle of the widget that they belong to.
    private const float CullMargin = 400;

    private readonly GameHost host = GameHost.Current;
    private readonly Viewport viewport = Viewport.Main;
    private readonly Camera camera = Camera.Main;
    private readonly List<DrawEntry> collected = [];
    private int sequence;

    /// <summary>Walks the scenes as they are now. The result is good until the next call.</summary>
    public ReadOnlySpan<DrawEntry> Collect()
    {
        collected.Clear();
        sequence = 0;
        var top = new Inherited { ToScreen = camera.ToScreen, Alpha = 1, Clip = viewport.Rect, TakesPointer = true };
        for (var i = 0; i < host.Scenes.Loaded.Count; i++)
            Visit(host.Scenes.Loaded[i], top);
        var entries = CollectionsMarshal.AsSpan(collected);
        entries.Sort(static (a, b) => a.Outer.CompareTo(b.Outer) is not 0 and var order ? order : a.Inner.CompareTo(b.Inner));
        return entries;
    }

    /// <summary>The front-most widget that blocks the pointer at a point given in screen units.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        var entries = Collect();
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].Blocks(point))
                return (Widget)entries[i].Visual;
        }
        return null;
    }

    /// <summary>
    /// The state comes by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(Node node, Inherited state)
    {
        state.Alpha *= node.Alpha;
        if (!node.Active || state.Alpha < Invisible)
            return;
        // An outermost canvas drops the camera's matrix, so its content stays put when the camera
        // moves; a nested canvas is placed within its parent.
        state.ToScreen = node is Canvas && !state.InCanvas ? node.LocalMatrix : node.LocalMatrix * state.ToScreen;
        state.Depth += node.Depth;
        sequence++;
        Enter(node, ref state);
        if (node is Visual visual and not WorldVisual { Visible: false })
            Add(visual, state);
        // Narrowed only after Add, so the widget itself keeps its parent's clip and just its
        // descendants are cut to its rectangle.
        if (node is Widget { Clips: true } window)
            state.Clip = RectMath.Intersect(state.Clip, RectMath.Bounds(window.Rect, state.ToScreen));
        var culls = node is Widget { CullsChildren: true };
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!culls || node.Children[i] is not Widget child || IsNearClip(child, state))
                Visit(node.Children[i], state);
        }
    }

    private static bool IsNearClip(Widget child, in Inherited parent) =>
        RectMath.Bounds(child.Rect, child.LocalMatrix * parent.ToScreen).Inflated(CullMargin).Overlaps(parent.Clip);

    private void Enter(Node node, ref Inherited state)
    {
        if (node is SortingGroup group && !state.InCanvas)
        {
            // The outermost group sets the outer key and the next one down the inner key; groups
            // nested deeper change neither.
            var key = new SortKey(group.SortingLayer.Rank, group.SortingOrder, state.Depth, sequence);
            if (state.Group is null)
                state.Group = key;
            else
                state.InnerGroup ??= key;
        }
        if (node is not Widget widget)
            return;
        state.TakesPointer &= !widget.IgnoresPointer;
        state.Greyed |= widget.Greyed;
        if (widget is Canvas canvas)
        {
            (state.Group, state.InnerGroup) = (new SortKey(canvas.SortingLayer.Rank, canvas.SortingOrder, 0, sequence), null);
            state.InCanvas = true;
        }
        // A lifted widget leaves its canvas's order and also its ancestors' clips, so a scrolled
        // window does not cut it off.
        if (widget.LiftedTo is { } order)
            (state.Group, state.Clip) = (new SortKey(SortingLayer.Overlay.Rank, order, 0, sequence), viewport.Rect);
    }

    private void Add(Visual visual, in Inherited state)
    {
        // Within a canvas only tree order counts, so later siblings and children cover earlier
        // ones.
        var own = state.InCanvas ? new SortKey(0, 0, 0, sequence)
            : state.InnerGroup is { } inner ? inner with { Sequence = sequence }
            : visual is WorldVisual world ? new SortKey(world.SortingLayer.Rank, world.SortingOrder, state.Depth, sequence)
            : new SortKey(0, 0, state.Depth, sequence);
        collected.Add(new DrawEntry(visual, state.ToScreen, state.Alpha, state.Clip, state.TakesPointer)
        {
            Outer = state.Group ?? own,
            Inner = own,
            Greyed = state.Greyed,
        });
    }

    private struct Inherited
    {
        public Matrix3x2 ToScreen;
        public float Alpha;
        public float Depth;
        public Rect Clip;
        public SortKey? Group;
        public SortKey? InnerGroup;
        public bool InCanvas;
        public bool TakesPointer;
        public bool Greyed;
    }
}
