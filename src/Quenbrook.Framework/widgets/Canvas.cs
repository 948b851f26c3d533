namespace Quenbrook.Framework;

/// <summary>
/// The root of some widgets: it covers the screen, in screen units, and draws them in the order of the tree. Give it a layer
/// below <see cref="SortingLayer.Overlay"/> to put it among the things of the world, as for a backdrop.
/// </summary>
public class Canvas : Widget
{
    public Canvas(int sortingOrder = 0)
    {
        Name = "Canvas";
        Stretch = Axes.Both;
        SortingOrder = sortingOrder;
    }

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Overlay;

    public int SortingOrder { get; set; }
}
