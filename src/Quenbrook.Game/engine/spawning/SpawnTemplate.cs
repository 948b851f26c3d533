using System.Collections.Frozen;
using static Quenbrook.CellOffset;

namespace Quenbrook;

/// <summary>A shape around a new item: squares that must share a colour, and squares that must not have it.</summary>
internal sealed record SpawnTemplate(CellOffset[] Match, CellOffset[] Unmatch)
{
    /// <summary>Shapes that include the new item and become a special as soon as they land.</summary>
    public static readonly FrozenDictionary<ItemsTypes, SpawnTemplate[]> Complete = new Dictionary<ItemsTypes, SpawnTemplate[]>
    {
        [ItemsTypes.VERTICAL_STRIPPED] =
        [
            new([X, L1, R1, R2], [L2, UL, DL, U1, D1, UR, DR, R2U1, R2D1, R3]),
            new([X, L2, L1, R1], [L3, L2U1, L2D1, UL, DL, U1, D1, UR, DR, R2]),
        ],
        [ItemsTypes.HORIZONTAL_STRIPPED] =
        [
            new([X, D1, U1, U2], [DL, L1, UL, L1U2, D2, U3, DR, R1, UR, R1U2]),
            new([X, U1, D1, D2], [L1D2, DL, L1, UL, D3, U2, R1D2, DR, R1, UR]),
        ],
        [ItemsTypes.EXPLOSIVE] =
        [
            new([X, L1, R1, D1, D2], [U1, D3, L2, DL, L1D2, R2, DR, R1D2]),
            new([X, L1, U1, U2, R1], [U3, D1, L2, UL, L1U2, R2, UR, R1U2]),
            new([X, U1, D1, R1, R2], [DL, L1, UL, D2, U2, DR, UR, R2D1, R2U1, R3]),
            new([X, L1, L2, U1, D1], [L3, R1, U2, D2, UL, L2U1, DL, L2D1, UR, DR]),
            new([X, U1, U2, R1, R2], [U3, D1, L1, UL, L1U2, DR, R2D1, R3, UR, R2U1, R1U2]),
            new([X, L2, L1, U1, U2], [L3, L2D1, DL, D1, L2U1, UL, L1U2, U3, R1, UR, R1U2]),
            new([X, L2, L1, D1, D2], [U1, UL, L2U1, DL, L2D1, L1D2, D3, R1, DR, R1D2]),
            new([X, R1, R2, D1, D2], [L1, DL, L1D2, U1, D3, UR, DR, R1D2, R2U1, R2D1, R3]),
        ],
        [ItemsTypes.RAINBOW] =
        [
            new([X, L2, L1, R1, R2], [L3, R3, L2U1, UL, U1, UR, R2U1, L2D1, DL, D1, DR, R2D1]),
            new([X, D2, D1, U1, U2], [U3, D3, L1D2, DL, L1, UL, L1U2, R1U2, UR, R1, DR, R1D2]),
        ],
        [ItemsTypes.FIRECRACKER] =
        [
            new([X, U1, R1, UR], [L1, UL, D1, U2, DR, R1U2, R2, R2U1]),
            new([X, D1, R1, DR], [DL, L1, D2, U1, R1D2, UR, R2D1, R2]),
            new([X, L1, DL, D1], [L2D1, L2, L1D2, UL, D2, U1, DR, R1]),
            new([X, L1, UL, U1], [L2, L2U1, DL, L1U2, D1, U2, R1, UR]),
        ],
    }.ToFrozenDictionary();

    /// <summary>Shapes completed by swapping the item on the first match square with the new item.</summary>
    public static readonly FrozenDictionary<ItemsTypes, SpawnTemplate[]> OneSwapAway = new Dictionary<ItemsTypes, SpawnTemplate[]>
    {
        [ItemsTypes.VERTICAL_STRIPPED] =
        [
            new([U1, L1, R1, R2], [R3, L2, UL, DL, U2, D1, UR, DR, R2U1, R2D1]),
            new([D1, L1, R1, R2], [R3, L2, UL, DL, U1, D2, UR, DR, R2U1, R2D1]),
            new([D1, L1, L2, R1], [L3, UL, DL, U1, D2, UR, DR, R2, L2U1, L2D1]),
            new([U1, L1, L2, R1], [L3, UL, DL, U2, D1, UR, DR, R2, L2U1, L2D1]),
        ],
        [ItemsTypes.HORIZONTAL_STRIPPED] =
        [
            new([L1, U2, U1, D1], [U3, D2, L2, UL, DL, UR, DR, R1, L1U2, R1U2]),
            new([R1, U2, U1, D1], [U3, D2, UL, DL, L1, R2, UR, DR, L1U2, R1U2]),
            new([L1, U1, D1, D2], [D3, U2, L2, UL, DL, UR, DR, R1, L1D2, R1D2]),
            new([R1, U1, D1, D2], [D3, U2, UL, DL, L1, UR, DR, R2, L1D2, R1D2]),
        ],
        [ItemsTypes.EXPLOSIVE] =
        [
            new([U1, L1, R1, D1, D2], [D3, L2, UL, DL, UR, R2, DR, U2, L1D2, R1D2]),
            new([D1, L1, R1, U1, U2], [U3, D2, L2, UL, DL, UR, DR, R2, L1U2, R1U2]),
            new([L1, U1, D1, R1, R2], [R3, L2, UL, DL, UR, DR, U2, D2, R2U1, R2D1]),
            new([R1, L1, L2, U1, D1], [L3, UL, DL, U2, D2, UR, R2, DR, L2U1, L2D1]),
            new([L1, U1, U2, R1, R2], [U3, R3, L2, UL, DL, D1, UR, DR, L1U2, R1U2, R2U1, R2D1]),
            new([R1, L2, L1, U1, U2], [U3, L3, UL, DL, D1, UR, DR, R2, L2U1, L2D1, L1U2, R1U2]),
            new([R1, L2, L1, D1, D2], [L3, D3, UL, DL, U1, UR, DR, R2, L2U1, L2D1, L1D2, R1D2]),
            new([L1, R1, R2, D1, D2], [R3, D3, L2, UL, DL, U1, UR, DR, L1D2, R1D2, R2U1, R2D1]),
        ],
        [ItemsTypes.RAINBOW] =
        [
            new([U1, L2, L1, R1, R2], [L3, R3, DL, D1, DR, UL, U2, UR, L2U1, L2D1, R2U1, R2D1]),
            new([D1, L2, L1, R1, R2], [L3, R3, DL, D2, DR, UL, U1, UR, L2U1, L2D1, R2U1, R2D1]),
            new([R1, D2, D1, U1, U2], [U3, D3, UL, L1, DL, UR, DR, R2, L1U2, L1D2, R1U2, R1D2]),
            new([L1, D2, D1, U1, U2], [U3, D3, L2, UL, DL, UR, R1, DR, L1U2, L1D2, R1U2, R1D2]),
        ],
        [ItemsTypes.FIRECRACKER] =
        [
            new([L1, U1, UR, R1], [UL, DR, R1U2, R2U1, L2, DL, D1, U2, R2]),
            new([L1, D1, DR, R1], [DL, UR, R1D2, R2D1, L2, UL, U1, D2, R2]),
            new([R1, L1, DL, D1], [DR, UL, L1D2, L2D1, L2, U1, D2, UR, R2]),
            new([R1, L1, U1, UL], [UR, DL, L1U2, L2U1, L2, U2, D1, DR, R2]),
            new([D1, U1, UR, R1], [DR, UL, R1U2, R2U1, L1, DL, U2, D2, R2]),
            new([U1, D1, DR, R1], [UR, DL, R1D2, R2D1, UL, L1, U2, D2, R2]),
            new([U1, L1, DL, D1], [DR, UL, L1D2, L2D1, L2, U2, D2, UR, R1]),
            new([D1, L1, U1, UL], [UR, DL, L1U2, L2U1, L2, U2, D2, R1, DR]),
        ],
    }.ToFrozenDictionary();
}
