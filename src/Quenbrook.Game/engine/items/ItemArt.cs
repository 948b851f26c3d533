namespace Quenbrook;

/// <summary>The pictures of the items, and the tint that goes with each plain colour.</summary>
internal static class ItemArt
{
    public const int PlainColors = 6;
    public const int Ingredients = 2;

    private const string Folder = "art/pieces/";

    private static readonly (Sprite Picture, Colour Tint)[] Plains =
    [
        (Folder + "piece-strawberry", Colour.Hex(0xFF4A62)),
        (Folder + "piece-acorn", Colour.Hex(0xFF9629)),
        (Folder + "piece-flower", Colour.Hex(0xFFDA35)),
        (Folder + "piece-leaf", Colour.Hex(0x72DC36)),
        (Folder + "piece-drop", Colour.Hex(0x4CC0FF)),
        (Folder + "piece-plum", Colour.Hex(0xB96CFF)),
    ];

    /// <summary>How large an item's picture is on the board, in world units.</summary>
    public static Vector2 Size => new(1.16f);

    public static Sprite Plain(int color) => Plains[color].Picture;

    /// <summary>White for anything but a plain colour.</summary>
    public static Colour Tint(int color) => color is >= 0 and < PlainColors ? Plains[color].Tint : Colour.White;

    public static Sprite Ingredient(int number) => Folder + (number == 0 ? "ingredient-honey-pot" : "ingredient-milk-churn");

    /// <summary>A special looks the same whatever its colour. None for any other kind.</summary>
    public static Sprite? Special(ItemsTypes kind) => kind switch
    {
        ItemsTypes.VERTICAL_STRIPPED => Folder + "special-line-vertical",
        ItemsTypes.HORIZONTAL_STRIPPED => Folder + "special-line-horizontal",
        ItemsTypes.EXPLOSIVE => Folder + "special-bomb",
        ItemsTypes.RAINBOW => Folder + "special-rainbow",
        ItemsTypes.FIRECRACKER => Folder + "special-firecracker",
        ItemsTypes.TNT => Folder + "special-tnt",
        _ => null,
    };

    /// <summary>None for a layered item, which brings its own pictures.</summary>
    public static Sprite? GetSprite(int color, ItemsTypes kind) => kind switch
    {
        ItemsTypes.NONE => Plain(color),
        ItemsTypes.INGREDIENT => Ingredient(color - Item.FirstIngredientColor),
        ItemsTypes.ANY => Folder + "piece-any",
        _ => Special(kind),
    };
}
