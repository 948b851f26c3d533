namespace Quenbrook;

/// <summary>Draws squares, with all that is on them, above a lesson's dark layer, and puts them back.</summary>
internal sealed class SquareLift
{
    private const int sqSortingOrder = 1;
    private const int itemSortingOrder = 6;

    private readonly Dictionary<WorldVisual, (SortingLayer Layer, int Order)> mapSprRendToSortingData = [];

    public void UpdateItemSorting(Square square)
    {
        var pictures = square.All<WorldVisual>().Concat(square.item.IfExists()?.All<WorldVisual>() ?? []);
        foreach (var picture in pictures.Where(picture => picture.Name != BoardOutline.Tag))
        {
            // A bramble or a crate is the square's, but lies among the items.
            SetSorting(picture, picture.SortingLayer == SortingLayers.Default ? sqSortingOrder : itemSortingOrder);
        }
    }

    public void RestoreItemSorting()
    {
        foreach (var (picture, former) in mapSprRendToSortingData)
            (picture.SortingLayer, picture.SortingOrder) = former;
        mapSprRendToSortingData.Clear();
    }

    private void SetSorting(WorldVisual picture, int rise)
    {
        if (mapSprRendToSortingData.TryAdd(picture, (picture.SortingLayer, picture.SortingOrder)))
            (picture.SortingLayer, picture.SortingOrder) = (SortingLayers.UI, picture.SortingOrder + rise);
    }
}
