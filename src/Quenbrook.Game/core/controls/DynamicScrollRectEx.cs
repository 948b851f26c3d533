namespace Quenbrook;

/// <summary>A recycling list that leaves sideways drags and wheel turns to the scroll views around it.</summary>
internal sealed class DynamicScrollRectEx<TItem, TRow> : RecyclingList<TItem, TRow> where TRow : Widget
{
    public DynamicScrollRectEx(float rowHeight, Func<TRow> createRow, Action<TRow, TItem> fillRow)
        : base(rowHeight, createRow, fillRow) => PassesCrossDrags = true;
}
