/*
 * Shows one picture on a canvas in the background sorting layer, scaled to cover the whole area
 * whatever its proportions.
 */
namespace Quenbrook;

/// <summary>The landscape behind the board.</summary>
internal sealed class Background : Canvas
{
    public Background()
    {
        (Name, SortingLayer) = (nameof(Background), SortingLayers.Background);
        Add(Picture);
    }

    public Image Picture { get; } = new Image("art/scene/level-backdrop") { Fit = ImageFit.Cover }.Stretched();
}
