/*
 * Keeps one quest per slot, adds up what levels have counted and saves the result to the player's
 * profile. Init registers a manager once the player's level is high enough; its OnInit then takes
 * over the saved quests that still run, reports the expired ones and draws for the empty slots.
 * UpdateQuestTarget adds the counts that MetaIngameDataBridge holds for the last level.
 * OnRefreshData removes the manager, and the next Init starts the cycle again from the saved
 * quests.
 */
using static Quenbrook.MetaIngameDataBridge;

namespace Quenbrook;

/// <summary>The day's quests, one to a slot. Old ones expire and new ones are drawn only when a manager is built.</summary>
internal sealed class DailyQuestManager : IRefreshData
{
    /// <summary>Stands for every colour, booster or power-up in <see cref="QuestData.ItemToCollect"/>.</summary>
    public const string ANY_ITEM = "ANY";

    /// <summary>
    /// The index is the slot id. The size is fixed when the manager is built, and a negative
    /// setting gives no slots.
    /// </summary>
    private readonly QuestSaveData?[] slots = new QuestSaveData?[Math.Max(0, Config.QuestSlots)];

    public static DailyQuestManager Instance => GameHost.Current.Get<DailyQuestManager>();

    public static DailyQuestManager? Current => GameHost.Current.Find<DailyQuestManager>();

    /// <summary>By slot; null where a slot had nothing to draw from.</summary>
    public IReadOnlyList<QuestSaveData?> CurrentRunningQuest => slots;

    /// <summary>How many quests are completed and not yet collected.</summary>
    public int RewardsWaiting => slots.Count(quest => quest is { RewardGiven: false } && quest.IsQuestCompleted());

    private static QuestConfigData Config => LoadedGameConfigurations.Instance.QuestConfig;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public static void Init()
    {
        // Does nothing when a manager exists, so it can be called again, for example after the
        // player reaches the required level.
        if (Current is null && Player.CurrentMatchThreeLevel >= Config.MinLevelReq)
            GameHost.Current.Provide(new DailyQuestManager()).OnInit();
    }

    public static bool QuestCanBeExecuted(QuestData quest)
    {
        var level = Player.CurrentMatchThreeLevel;
        // Both bounds are inclusive and a negative MaxLevel means no upper limit: 10 to 20 admits
        // levels 10 and 20, and 10 to -1 admits 10 and up.
        if (level < quest.MinLevel || (quest.MaxLevel >= 0 && level > quest.MaxLevel))
            return false;

        if (quest.ItemType != eQuestItemType.BOOSTERS || quest.ItemToCollect == ANY_ITEM)
            return true;

        // The name is checked first because Enum.Parse throws on one it does not know. Such a
        // quest is left out of the draw instead.
        return Enum.IsDefined(typeof(BoostType), quest.ItemToCollect)
            && Player.BoosterQuantity(Enum.Parse<BoostType>(quest.ItemToCollect)) >= quest.MinimumInventory;
    }

    /// <summary>Adds what the last level has counted to every quest, completed or not.</summary>
    public void UpdateQuestTarget()
    {
        if (slots.Length == 0)
            return;

        // Empty slots are skipped. The count may pass the target, so readers must cap it
        // themselves, as the panel and the analytics do.
        foreach (var quest in slots)
            quest?.CurrentTargetCount += CountedFor(quest.QuestData);
        SaveRunningQuestData();
    }

    /// <summary>
    /// Current is null from here until Init builds another manager.
    /// </summary>
    public void OnRefreshData() => GameHost.Current.Withdraw<DailyQuestManager>();

    /// <summary>
    /// Ends at the next local midnight, so a quest drawn at 23:00 lasts one hour.
    /// </summary>
    private static QuestSaveData GetNewSavedQuest(QuestData quest, DateTime now) =>
        new() { SlotId = quest.SlotID, QuestData = quest, EndTimeStamp = FileTime.Of(now.Date.AddDays(1)) };

    /// <summary>
    /// The ANY rows come first because the Named properties are null for ANY. Each of those is also
    /// null for a quest of another type, so their order does not matter. A quest for any power-up
    /// sums only the kinds in the PowerupTypeItems table, and something that was not counted gives
    /// 0.
    /// </summary>
    private static int CountedFor(QuestData quest) => (quest.ItemType, quest.ItemToCollect) switch
    {
        (eQuestItemType.GAME_COLOR_ELEMENTS, ANY_ITEM) => ColorItemsDestroyed.Values.Sum(),
        (eQuestItemType.BOOSTERS, ANY_ITEM) => BoostersUsed.Values.Sum(),
        (eQuestItemType.POWERUPS, ANY_ITEM) =>
            GameItemsNamePics.ItemsPicAndName.PowerupTypeItems.Sum(entry => GameItemsDestroyed.GetValueOrDefault(entry.Item)),
        _ when quest.NamedColour is { } colour => ColorItemsDestroyed.GetValueOrDefault(colour),
        _ when quest.NamedBooster is { } booster => BoostersUsed.GetValueOrDefault(booster),
        _ when quest.NamedPowerup is { } kind => GameItemsDestroyed.GetValueOrDefault(kind),
        _ => 0,
    };

    private static void SendAnalyticsEvent(QuestSaveData quest)
    {
        // A completed quest is sent as 100 however far it went over. Otherwise 5 of 20 gives 0.25
        // and is sent as 25; the cast keeps the division from being cut to a whole number.
        var share = quest.IsQuestCompleted() ? 1 : quest.CurrentTargetCount / (float)quest.QuestData.TargetCollection;
        AnalyticsParameter[] parameters =
        [
            new("quest_id", quest.QuestData.Id),
            new("slot_id", quest.SlotId),
            new("gems_earned", quest.RewardGiven ? quest.QuestData.Reward.CoinReward : 0),
            new("completion_percentage", share * 100),
        ];
        CustomAnalyticsEvent.LogEvent("event_dailyquest_over", parameters, forceMini: true);
    }

    private void OnInit()
    {
        // Remembers by slot which quest has just ended, so that the draw below does not give the
        // same one again.
        var lastDaySlotQuests = new Dictionary<int, string>();
        foreach (var quest in Player.QuestsFeature.QuestSaveData)
        {
            // A quest whose slot has left the configuration ends early.
            if (Time.UtcNow < FileTime.ReadUtc(quest.EndTimeStamp) && quest.SlotId >= 0 && quest.SlotId < slots.Length)
            {
                slots[quest.SlotId] = quest;
            }
            else
            {
                lastDaySlotQuests[quest.SlotId] = quest.QuestData.Id;
                SendAnalyticsEvent(quest);
            }
        }

        // An ended quest is reason enough to save, even if nothing can be drawn in its place, or
        // it would be reported again by the next manager.
        var changed = lastDaySlotQuests.Count > 0;
        // The |= evaluates its right side even when changed is already true. With || the draws
        // would stop after the first change and leave later slots empty.
        for (var slot = 0; slot < slots.Length; slot++)
            changed |= slots[slot] is null && Draw(slot, except: lastDaySlotQuests.GetValueOrDefault(slot));
        if (changed)
            SaveRunningQuestData();
    }

    private bool Draw(int slot, string? except)
    {
        // When the excluded quest is the only one that fits, the slot stays null.
        var candidates = Config.Quests.FindAll(quest => quest.SlotID == slot && quest.Id != except && QuestCanBeExecuted(quest));
        if (candidates.Count > 0)
            slots[slot] = GetNewSavedQuest(Chance.Pick(candidates), Time.LocalNow);
        return candidates.Count > 0;
    }

    private void SaveRunningQuestData() => Player.AddOrModifyQuest(slots);
}
