namespace Quenbrook.Protocol;

/// <summary>The kinds of board piece. The numbers are stored in levels and sent by the server.</summary>
public enum ItemsTypes
{
    NONE = 0,
    VERTICAL_STRIPPED = 1,
    HORIZONTAL_STRIPPED = 2,
    EXPLOSIVE = 3,
    RAINBOW = 4,
    INGREDIENT = 5,
    FIRECRACKER = 6,
    TNT = 7,
    EMPTY = 8,
    ANY = 9,
    SPECIAL = 10,
    DIRECT_COLLECT = 11,
    count = 12,
}
