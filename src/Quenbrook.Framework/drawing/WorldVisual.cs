namespace Quenbrook.Framework;

/// <summary>
/// A visual that is sorted by layer, then order, then depth (lower in front). Inside a canvas it is drawn in its place in the
/// tree instead, like a widget.
/// </summary>
public abstract class WorldVisual : Visual
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Hides this visual alone; its children still show.</summary>
    public bool Visible { get; set; } = true;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Adds its light to what is behind it, for glows and flashes.</summary>
    public bool Additive { get; set; }

    protected Ink Ink => new(Tint, Additive);
}
