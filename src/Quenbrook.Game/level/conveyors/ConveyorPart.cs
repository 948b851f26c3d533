namespace Quenbrook;

/// <summary>One square of a belt, with the directions in which items travel into it and out of it.</summary>
internal sealed class ConveyorPart((int Col, int Row) coords)
{
    public (int Col, int Row) coords { get; } = coords;
    public ConveyorPartDir fromPrev { get; set; }
    public ConveyorPartDir toNext { get; set; }

    /// <summary>Set when the board is built.</summary>
    public Square sq { get; set; } = null!;
}
