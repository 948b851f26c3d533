namespace Quenbrook;

/// <summary>Two joined squares: what falls out of the entry falls on from the exit.</summary>
/// <param name="Number">Its place in the level's list, which decides the colour that both its ends share.</param>
internal sealed record Portal((int Col, int Row) Entry, (int Col, int Row) Exit, bool bHidden, int Number)
{
    /// <summary>A portal is only ever reached from its entry square, so that is on the board.</summary>
    public Square GetSqIn() => LevelView.inst.GetSquare(Entry.Col, Entry.Row)!;

    /// <summary>Null for an exit off the board, which nothing can fall to.</summary>
    public Square? GetSqOut() => LevelView.inst.GetSquare(Exit.Col, Exit.Row);
}
