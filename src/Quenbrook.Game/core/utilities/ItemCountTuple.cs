namespace Quenbrook;

/// <summary>A thing and how many of it there are.</summary>
internal sealed class ItemCountTuple<T>(T item, int count)
{
    public T Item { get; } = item;

    public int Count { get; set; } = count;
}
