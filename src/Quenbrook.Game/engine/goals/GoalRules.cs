/*
 * Matches goals with items and with square types by comparing enum values alone, without touching
 * the board. Several rules use ranges or offsets, so they depend on the order in which the enum
 * members are declared.
 */
namespace Quenbrook;

/// <summary>Which things on the board count for which kind of goal.</summary>
internal static class GoalRules
{
    public static bool IsColor(TargetType goal) => goal is >= TargetType.ITEM1 and <= TargetType.ITEM6;

    public static bool IsBlock(TargetType goal) => goal is >= TargetType.SOLID_BLOCK and <= TargetType.THRIVING;

    /// <summary>
    /// A plain item of colour 2 counts for ITEM1 + 2; the range test keeps a colour beyond the
    /// sixth from matching whatever goal follows. Specials count by their type and not their
    /// colour, and a striped one serves both its own direction's goal and the combined one.
    /// </summary>
    public static bool Counts(TargetType goal, Item item) => item.currentType switch
    {
        ItemsTypes.NONE => IsColor(goal) && item.COLOR == goal - TargetType.ITEM1,
        ItemsTypes.INGREDIENT => Item.TypeMatchesIngredientTargetType(item, goal),
        ItemsTypes.FIRECRACKER => goal == TargetType.PWR_FIRECRACKER,
        ItemsTypes.EXPLOSIVE => goal == TargetType.PWR_EXPLOSIVE,
        ItemsTypes.VERTICAL_STRIPPED => goal is TargetType.PWR_VERTICAL_STRIPPED or TargetType.PWR_VERT_HORI_STRIPPED,
        ItemsTypes.HORIZONTAL_STRIPPED => goal is TargetType.PWR_HORIZONTAL_STRIPPED or TargetType.PWR_VERT_HORI_STRIPPED,
        ItemsTypes.TNT => goal == TargetType.PWR_TNT,
        ItemsTypes.RAINBOW => goal == TargetType.PWR_RAINBOW,
        ItemsTypes.SPECIAL => goal == item.siInst?.GetSpecialTargetType(),
        _ => false,
    };

    /// <summary>
    /// Large obstacles are paired by offset: one three places after LO_MULTILAYER counts for the
    /// goal three places after its namesake, so both enums must list them in the same order.
    /// </summary>
    public static bool Counts(TargetType goal, SquareTypes square) => square switch
    {
        SquareTypes.SOLIDBLOCK => goal == TargetType.SOLID_BLOCK,
        SquareTypes.WIREBLOCK => goal == TargetType.WIRE_BLOCK,
        SquareTypes.BLOCK => goal == TargetType.DOUBLE_BLOCK,
        SquareTypes.THRIVING => goal == TargetType.THRIVING,
        _ => Square.IsLargeObstacle(square) && goal - TargetType.LO_MULTILAYER == square - SquareTypes.LO_MULTILAYER,
    };
}
