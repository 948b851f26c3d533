/*
 * Maps each kind of goal to the picture and the text id that present it, and turns a goal into a
 * sentence for the player. Both public methods rest on the one table in Look: GetTargetUIData adds
 * the path and id prefixes to its entry, and Describe fetches the text for that id and puts the
 * goal's count in place of "%n". It keeps no state, so the methods can be called in any order. A
 * kind missing from the table yields a record whose type is NONE, not the kind that was asked for,
 * so callers can tell by the type.
 */
using static Quenbrook.TargetType;

namespace Quenbrook;

/// <summary>The icon and description of each kind of goal, for the level and for the menus.</summary>
internal static class GameData
{
    /// <summary>A kind that nothing on the board yields gets an empty record.</summary>
    public static TargetUIData GetTargetUIData(TargetType type) =>
        Look(type) is var (art, text) ? new(type, $"art/{art}", $"strGoal{text}") : new(NONE);

    /// <summary>What the goal asks for, in the player's language.</summary>
    public static string Describe(TargetData goal) => LanguageManager.Text(GetTargetUIData(goal.type).description)
        .Replace("%n", Util.FormatUI("{0:N0}", goal.count), StringComparison.Ordinal);

    /// <summary>
    /// Holds names without their prefixes: DC_02 gives "generators/egg" and "Eggs", which become
    /// the picture "art/generators/egg" and the text id "strGoalEggs". A new kind of goal needs an
    /// arm here and a language text under the matching id. Null marks a kind with no presentation,
    /// such as a generator collectable beyond DC_03.
    /// </summary>
    private static (string Art, string Text)? Look(TargetType type) => type switch
    {
        SCORE => ("pieces/icon-star", "Score"),
        ITEM1 => ("pieces/piece-strawberry", "Strawberries"),
        ITEM2 => ("pieces/piece-acorn", "Acorns"),
        ITEM3 => ("pieces/piece-flower", "Flowers"),
        ITEM4 => ("pieces/piece-leaf", "Leaves"),
        ITEM5 => ("pieces/piece-drop", "Drops"),
        ITEM6 => ("pieces/piece-plum", "Plums"),
        INGREDIENT1 => ("pieces/ingredient-honey-pot", "Honey"),
        INGREDIENT2 => ("pieces/ingredient-milk-churn", "Milk"),
        SOLID_BLOCK => ("pieces/blocker-crate", "Crates"),
        WIRE_BLOCK => ("pieces/blocker-bramble", "Brambles"),
        DOUBLE_BLOCK => ("pieces/blocker-moss-2", "Moss"),
        THRIVING => ("pieces/blocker-mushrooms", "Mushrooms"),
        PWR_FIRECRACKER => ("pieces/special-firecracker", "Firecrackers"),
        PWR_EXPLOSIVE => ("pieces/special-bomb", "Bombs"),
        PWR_VERTICAL_STRIPPED => ("pieces/special-line-vertical", "UprightDarts"),
        PWR_HORIZONTAL_STRIPPED => ("pieces/special-line-horizontal", "LevelDarts"),
        PWR_VERT_HORI_STRIPPED => ("board/any-dart", "Darts"),
        PWR_TNT => ("pieces/special-tnt", "Tnt"),
        PWR_RAINBOW => ("pieces/special-rainbow", "Rainbows"),
        HIDDEN_OBJECT => ("hidden/gnome-sitting", "Gnomes"),
        LO_MULTILAYER => ("obstacles/duckling", "Ducklings"),
        LO_MULTISTAGE => ("obstacles/boat-0", "Boats"),
        LO_COLORCHANGING => ("obstacles/lantern-red", "Lanterns"),
        LO_MULTILAYER_PWRUP => ("obstacles/gold-bar", "Gold"),
        LO_MULTISTAGE_PINATA => ("obstacles/pinata-4", "Pinatas"),
        LO_MULTILAYER_COLORED => ("obstacles/jar-red", "Jam"),
        LO_MULTISTAGE_HIDDEN => ("obstacles/mole", "Moles"),
        LO_MULTILAYER_COLORED_V2 => ("obstacles/letter-red", "Letters"),
        LO_MULTISTAGE_COLORED => ("obstacles/crown", "Crowns"),
        SI_SINGLESTAGE => ("specials/flour-sack", "Flour"),
        SI_SINGLESTAGE_PWUP => ("specials/kettle", "Kettles"),
        SI_MULTISTAGE => ("specials/cabbage-3", "Cabbages"),
        SI_MULTISTAGE_PWUP => ("specials/geode-1", "Geodes"),
        SI_MULTISTAGE_HIDDEN => ("specials/conker", "Conkers"),
        SI_MULTISTAGE_HIDDEN_PWUP => ("specials/goldfish", "Goldfish"),
        SI_SINGLESTAGE_COLORED => ("specials/butterfly-blue", "Butterflies"),
        SI_SINGLESTAGE_COLOR_CHANGING => ("specials/snail-orange", "Snails"),
        SI_MULTISTAGE_COLORED => ("specials/yarn-purple", "Yarn"),
        DC_01 => ("generators/apple", "Apples"),
        DC_02 => ("generators/egg", "Eggs"),
        DC_03 => ("generators/pearl", "Pearls"),
        _ => null,
    };
}
