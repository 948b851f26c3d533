/*
 * Holds, as offsets from the square a piece would move into, the shapes that MoveFinder tests on
 * the board. It records the first template of a table that fits, so earlier entries win, and the
 * order of companions matters because only the first is checked for being free to leave.
 */
using static Quenbrook.CellOffset;

namespace Quenbrook;

/// <summary>A move into a square: where the moved item stands, and the items that it would line up with.</summary>
internal sealed record MoveTemplate(CellOffset Mover, params CellOffset[] Companions)
{
    public static readonly MoveTemplate[] Rainbow =
    [
        new(D1, L1, L2, R1, R2), new(U1, L1, L2, R1, R2), new(L1, U1, U2, D1, D2), new(R1, U1, U2, D1, D2),
    ];

    /// <summary>
    /// Eight corners, then four T shapes, each of five items counting the mover.
    /// </summary>
    public static readonly MoveTemplate[] Explosive =
    [
        new(R1, L1, L2, D1, D2), new(U1, L1, L2, D1, D2), new(L1, R1, R2, D1, D2), new(U1, R1, R2, D1, D2),
        new(D1, R1, R2, U1, U2), new(L1, R1, R2, U1, U2), new(D1, L1, L2, U1, U2), new(R1, L1, L2, U1, U2),
        new(D1, L1, R1, U1, U2), new(U1, L1, R1, D1, D2), new(L1, U1, D1, R1, R2), new(R1, U1, D1, L1, L2),
    ];

    public static readonly MoveTemplate[] Rocket =
    [
        new(D1, L1, L2, R1), new(D1, L1, R1, R2), new(U1, L1, L2, R1), new(U1, L1, R1, R2),
        new(R1, U1, D1, D2), new(R1, U1, U2, D1), new(L1, U1, D1, D2), new(L1, U1, U2, D1),
    ];

    /// <summary>
    /// Two-by-two blocks: in R1, L1, D1, DL the target is the top right corner and the mover enters
    /// from the right.
    /// </summary>
    public static readonly MoveTemplate[] Firecracker =
    [
        new(R1, L1, D1, DL), new(U1, L1, D1, DL), new(U1, R1, D1, DR), new(L1, R1, D1, DR),
        new(D1, R1, U1, UR), new(L1, R1, U1, UR), new(R1, L1, U1, UL), new(D1, L1, U1, UL),
    ];

    /// <summary>
    /// The mover may also come along the line: L1, R1, R2 slides an item right to join two.
    /// </summary>
    public static readonly MoveTemplate[] Match3 =
    [
        new(D1, L1, L2), new(U1, L1, L2), new(D1, R1, R2), new(U1, R1, R2),
        new(R1, U1, U2), new(R1, D1, D2), new(L1, U1, U2), new(L1, D1, D2),
        new(L1, R1, R2), new(R1, L1, L2), new(U1, D1, D2), new(D1, U1, U2),
        new(D1, L1, R1), new(U1, L1, R1), new(R1, U1, D1), new(L1, U1, D1),
    ];

    /// <summary>The way that the moved item travels, with y up.</summary>
    public Vector2 Direction => new(-Mover.Col, Mover.Row);
}
