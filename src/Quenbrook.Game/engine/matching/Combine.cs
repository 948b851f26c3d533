namespace Quenbrook;

/// <summary>One match group: plain items of one colour, and the special that they form.</summary>
internal sealed class Combine
{
    private const int Uncounted = -1;

    private int latestCountedRow = Uncounted;
    private int latestCountedColumn = Uncounted;

    public List<Item> items { get; } = new(8);

    /// <summary>The largest number of the group's items in one row.</summary>
    public int hCount { get; set; }

    /// <summary>The largest number of the group's items in one column.</summary>
    public int vCount { get; set; }

    public ItemsTypes nextType { get; set; }

    /// <summary>Adds an item met by a scan. The counts stay exact for a straight run; other shapes need a recount.</summary>
    public Item AddingItem
    {
        set
        {
            var square = value.square;
            if (CompareColumns(value))
            {
                hCount = latestCountedRow == Uncounted || latestCountedRow == square.row ? hCount + 1 : 1;
                latestCountedRow = square.row;
            }
            else if (CompareRows(value))
            {
                vCount = latestCountedColumn == Uncounted || latestCountedColumn == square.col ? vCount + 1 : 1;
                latestCountedColumn = square.col;
            }

            if (hCount > 0 && vCount == 0)
                vCount = 1;
            if (!items.Contains(value))
                items.Add(value);
        }
    }

    private Item PreviousItem => items[^1];

    public void Reset()
    {
        items.Clear();
        latestCountedRow = latestCountedColumn = Uncounted;
        hCount = vCount = 0;
        nextType = ItemsTypes.NONE;
    }

    /// <summary>
    /// Where the special forms unless the player moved an item of the group: a line's middle, a shape's corner.
    /// </summary>
    public Item GetMedianItem()
    {
        var median = hCount == 1 ? items[vCount / 2]
            : vCount == 1 ? items[hCount / 2]
            : items.Find(IsCorner) ?? items[0];
        return median.square.CanGoOut() ? median : items.Find(item => item.square.CanGoOut()) ?? median;
    }

    public void UpdatePwrupFormationCoords(Item pwrupItem)
    {
        foreach (var item in items)
            item.pwrupFormationCoords = (pwrupItem.square.col, pwrupItem.square.row);
    }

    private bool CompareColumns(Item item) => items.Count == 0 || PreviousItem.square.col < item.square.col;

    private bool CompareRows(Item item) => items.Count == 0 || PreviousItem.square.row < item.square.row;

    private bool IsCorner(Item item) =>
        (Holds(item.GetLeftItem()) || Holds(item.GetRightItem())) && (Holds(item.GetTopItem()) || Holds(item.GetBottomItem()));

    private bool Holds(Item? item) => item is not null && items.Contains(item);
}
