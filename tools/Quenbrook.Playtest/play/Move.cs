namespace Quenbrook.Playtest;

/// <summary>A swipe from one square to its neighbour, or, when both are the same, a double tap on a special.</summary>
internal readonly record struct Move(Square From, Square To)
{
    public bool IsDoubleTap => From == To;

    /// <summary>The item that a square holds once the two have changed places.</summary>
    public Item? ItemAfter(Square? square) => (square == From ? To : square == To ? From : square)?.item;

    public override string ToString() => IsDoubleTap ? $"double tap on {From.Name}" : $"swipe from {From.Name} to {To.Name}";
}
