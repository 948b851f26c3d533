namespace Quenbrook;

/// <summary>A square's place relative to another, named by steps left, right, up and down. Rows grow downwards.</summary>
internal readonly record struct CellOffset(int Col, int Row)
{
    public static readonly CellOffset X = new(0, 0);
    public static readonly CellOffset L1 = new(-1, 0), L2 = new(-2, 0), L3 = new(-3, 0);
    public static readonly CellOffset R1 = new(1, 0), R2 = new(2, 0), R3 = new(3, 0);
    public static readonly CellOffset U1 = new(0, -1), U2 = new(0, -2), U3 = new(0, -3);
    public static readonly CellOffset D1 = new(0, 1), D2 = new(0, 2), D3 = new(0, 3);
    public static readonly CellOffset UL = new(-1, -1), UR = new(1, -1), DL = new(-1, 1), DR = new(1, 1);
    public static readonly CellOffset L1U2 = new(-1, -2), R1U2 = new(1, -2), L1D2 = new(-1, 2), R1D2 = new(1, 2);
    public static readonly CellOffset L2U1 = new(-2, -1), R2U1 = new(2, -1), L2D1 = new(-2, 1), R2D1 = new(2, 1);

    /// <summary>The square at this offset from the centre; none outside the grid.</summary>
    public Square? From(Square centre) => centre.GetNeighbor(Col, Row);
}
