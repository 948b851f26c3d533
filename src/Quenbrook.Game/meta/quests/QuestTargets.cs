namespace Quenbrook;

/// <summary>
/// Reads the one thing that a quest names. A quest for any of its kind names nothing, and neither does a misspelt one, which
/// must not break the booking of a win.
/// </summary>
internal static class QuestTargets
{
    extension(QuestData quest)
    {
        public int? NamedColour => Read(quest, eQuestItemType.GAME_COLOR_ELEMENTS, Util.ParseInt);

        public BoostType? NamedBooster => Read(quest, eQuestItemType.BOOSTERS, Util.GetBoostTypeFromStr);

        public ItemsTypes? NamedPowerup => Read(quest, eQuestItemType.POWERUPS, Item.GetTypeFromStr);
    }

    private static T? Read<T>(QuestData quest, eQuestItemType type, Func<string, T> parse) where T : struct
    {
        if (quest.ItemType != type || quest.ItemToCollect == DailyQuestManager.ANY_ITEM)
            return null;

        try
        {
            return parse(quest.ItemToCollect);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            Log.Warning($"The quest \"{quest.Id}\" counts \"{quest.ItemToCollect}\", which the game does not have.");
            return null;
        }
    }
}
