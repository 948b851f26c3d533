namespace Quenbrook.Framework;

/// <summary>A vertical list of equally high rows that only ever makes a screenful of them, and refills those as it scrolls.</summary>
public class RecyclingList<TItem, TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, TItem> fillRow)
    : ScrollView(new Widget { Name = "Rows" })
    where TRow : Widget
{
    private readonly List<(TRow Row, int Index)> slots = [];

    public float Gap
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>Setting it refills every row and keeps the scroll position.</summary>
    public IReadOnlyList<TItem> Items
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = [];

    private float Pitch => rowHeight + Gap;

    // The screen's height is known before the first layout, and the list is never taller.
    private int RowsNeeded => Math.Min(Items.Count, (int)(Viewport.Main.Size.Y / Pitch) + 2);

    protected override void OnScrolled() => PlaceRows();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (slots.Count < RowsNeeded)
            Rebuild();
    }

    private void Rebuild()
    {
        Content.Height = Items.Count == 0 ? 0 : Items.Count * Pitch - Gap + Content.Padding.Total.Y;
        while (slots.Count < RowsNeeded)
        {
            var row = createRow();
            (row.Anchor, row.Stretch, row.Height) = (Anchors.Top, Axes.X, rowHeight);
            slots.Add((Content.Add(row), -1));
        }

        for (var slot = 0; slot < slots.Count; slot++)
        {
            slots[slot] = (slots[slot].Row, -1);
            slots[slot].Row.Active = slot < Items.Count;
        }

        PlaceRows();
    }

    private void PlaceRows()
    {
        var count = Math.Min(slots.Count, Items.Count);
        var first = Math.Clamp((int)((Scroll - Content.Padding.Top) / Pitch), 0, Items.Count - count);
        for (var index = first; index < first + count; index++)
        {
            var (row, shown) = slots[index % count];
            if (shown == index)
                continue;
            slots[index % count] = (row, index);
            row.Offset = new Vector2(0, -index * Pitch);
            fillRow(row, Items[index]);
        }
    }
}
