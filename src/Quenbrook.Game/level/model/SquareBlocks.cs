namespace Quenbrook;

/// <summary>One cell of a level's square grid.</summary>
internal sealed class SquareBlocks
{
    public SquareTypes block = SquareTypes.EMPTY;
    public SquareTypes obstacle;

    /// <summary>The index of the top layer of a cage or solid block.</summary>
    public int nLayer;
}
