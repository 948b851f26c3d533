namespace Quenbrook;

/// <summary>One leaderboard's page: its rows over the player's own, or a message in their place.</summary>
internal class BoardView<TItem, TRow> : Widget where TItem : class where TRow : BoardRow<TItem>, new()
{
    private readonly DynamicScrollRectEx<TItem, TRow> list = new(Theme.RowHeight, () => new TRow(), (row, item) => row.Show(item)) { Gap = 6 };
    private readonly TRow ownRow = new();
    private readonly Column ownFooter;
    private readonly Column rows;
    private readonly Image loading = Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) });
    private readonly EmptyState empty = new("art/kit/tab-leaderboard", "strNoLBMsg");

    /// <param name="restTextId">What a list too short to fill the board says under its rows.</param>
    public BoardView(string restTextId = "strBoardRest")
    {
        Stretch = Axes.Both;
        ownFooter = new Column(10) { Kit.Divider(), ownRow }.Wide().Hidden();
        var rest = new ListRest(() => list.ContentLength, restTextId);
        rows = new Column { new Widget { list.Stretched(), rest }.Wide().Growing(), ownFooter }.Stretched();
        this.With(rows, loading, empty);
    }

    /// <param name="items">Null while they load.</param>
    public void Show(IReadOnlyList<TItem>? items, TItem? own = null)
    {
        ShowOnly(items is null ? loading : items.Count == 0 ? empty : rows);
        list.Items = items ?? [];
        ownFooter.Active = own is not null;
        if (own is not null)
            ownRow.Show(own);
    }

    public virtual void ShowOnly(Node shown)
    {
        foreach (var child in Children)
            child.Active = child == shown;
    }
}
