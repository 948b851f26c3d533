namespace Quenbrook.Framework;

/// <summary>A place in the drawing order; the smaller is drawn first.</summary>
/// <param name="Sequence">The place in the tree, which settles ties.</param>
internal readonly record struct SortKey(int Layer, int Order, float Depth, int Sequence)
{
    public int CompareTo(in SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : MathF.Abs(Depth - other.Depth) > 1e-6f ? other.Depth.CompareTo(Depth)
        : Sequence.CompareTo(other.Sequence);
}
