/*
 * Lists what quests can name, as colours, power-ups and boosters, and holds the pictures for
 * quests that accept any of a kind. QuestPanelHandler looks entries up for display, and
 * DailyQuestManager counts by the power-up list.
 */
namespace Quenbrook;

/// <summary>The names and pictures with which quests show what they count.</summary>
internal static class GameItemsNamePics
{
    public const string AnyColour = "art/quests/any-colour";
    public const string AnyPowerup = "art/quests/any-powerup";
    public const string AnyBooster = "art/quests/any-booster";

    /// <summary>
    /// Builds new lists on each read, with the boosters taken from the configuration loaded at that
    /// moment, so read it once and pass it on where several quests are shown.
    /// </summary>
    public static ItemsNamePicData ItemsPicAndName => new(
        [
            new(0, "strItemStrawberries"),
            new(1, "strItemAcorns"),
            new(2, "strItemFlowers"),
            new(3, "strItemLeaves"),
            new(4, "strItemDrops"),
            new(5, "strItemPlums"),
        ],
        [
            new(ItemsTypes.HORIZONTAL_STRIPPED, "strItemLevelDarts"),
            new(ItemsTypes.VERTICAL_STRIPPED, "strItemUprightDarts"),
            new(ItemsTypes.EXPLOSIVE, "strItemBombs"),
            new(ItemsTypes.RAINBOW, "strItemRainbows"),
            new(ItemsTypes.FIRECRACKER, "strItemFirecrackers"),
            new(ItemsTypes.TNT, "strItemTnt"),
        ],
        [
            .. LoadedGameConfigurations.Instance.BoosterConfig.BoosterList
                .Select(booster => new BoostTypePicNameData(booster.BoostType, booster.Title, booster.SpritePathPreGame)),
        ]);
}
