namespace Quenbrook.Framework;

/// <summary>A visual as it stands on screen.</summary>
/// <param name="ToScreen">From its own space to screen units.</param>
/// <param name="Alpha">Its own times that of all its ancestors.</param>
/// <param name="Clip">The part of the screen that it may show in.</param>
/// <param name="TakesPointer">False below a widget that ignores the pointer.</param>
public readonly record struct DrawEntry(Visual Visual, Matrix3x2 ToScreen, float Alpha, Rect Clip, bool TakesPointer)
{
    internal SortKey Outer { get; init; }

    internal SortKey Inner { get; init; }

    internal bool Greyed { get; init; }

    /// <summary>Whether this is a widget that the pointer would land on at a point of the screen.</summary>
    public bool Blocks(Vector2 point) =>
        TakesPointer && Visual is Widget { BlocksPointer: true } widget && Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal) && widget.Covers(Vector2.Transform(point, toLocal));
}
