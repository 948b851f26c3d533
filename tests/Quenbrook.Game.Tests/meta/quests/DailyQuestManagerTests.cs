/*
 * Checks how daily quests are chosen, saved, counted, reported and replaced, mostly by calling the
 * manager directly without opening the quest screen. Rebuild stands for a fresh load: it drops the
 * running manager, creates another from the saved quests and returns the quest ids. Tests change
 * the clock, the configuration or the saved data first and rebuild afterwards, because the manager
 * picks up such changes only then. The last test reads the shipped configuration itself.
 */
using static Quenbrook.eQuestItemType;

namespace Quenbrook.Tests;

public sealed class DailyQuestManagerTests
{
    private static QuestConfigData Config => LoadedGameConfigurations.Instance.QuestConfig;

    /// <summary>
    /// An entry is null when its slot has no quest.
    /// </summary>
    private static IReadOnlyList<QuestSaveData?> Running => DailyQuestManager.Instance.CurrentRunningQuest;

    /// <summary>
    /// The tests start at noon UTC. At -11 and at +13 it is then one in the morning, a day apart,
    /// so both reach midnight 23 hours later, at 11:00 UTC. At +5.5 it is 17:30, and midnight comes
    /// at 18:30 UTC.
    /// </summary>
    [Theory]
    [InlineData(-11, "2026-03-12T11:00Z")]
    [InlineData(0, "2026-03-12T00:00Z")]
    [InlineData(5.5, "2026-03-11T18:30Z")]
    [InlineData(13, "2026-03-12T11:00Z")]
    public void Quests_last_until_local_midnight_and_are_then_replaced_by_others(double zone, string midnight)
    {
        using var game = TestGame.AtLevel(12).SetTimeZone(TimeSpan.FromHours(zone));
        var first = Rebuild();
        Assert.Equal(Config.QuestSlots, first.Count);

        game.Skip(DateTimeOffset.Parse(midnight, null) - game.Clock.GetUtcNow() - TimeSpan.FromSeconds(1));
        Assert.Equal(first, Rebuild());

        game.Clock.Advance(DateTimeOffset.Parse(midnight, null) - game.Clock.GetUtcNow());
        // Init alone keeps a manager that already exists, so the quests stay past midnight until
        // Rebuild drops it.
        DailyQuestManager.Init();
        Assert.Equal(first, Running.Select(quest => quest!.QuestData.Id));
        Assert.Empty(Rebuild().Intersect(first));
        Assert.Equal(Running, game.Player.QuestsFeature.QuestSaveData);
    }

    [Fact]
    public void An_expired_quest_is_reported_once_and_its_slot_stays_empty_when_there_is_no_other()
    {
        using var game = TestGame.AtLevel(12).WithQuests(("leaves", 25), ("bombs", 9));
        game.Player.GiveQuestReward(game.Player.QuestsFeature.QuestSaveData[1]);
        // Only the expired quest is left for slot 0, and a quest may not follow itself, so the
        // slot becomes null.
        Config.Quests.RemoveAll(quest => quest.SlotID == 0 && quest.Id != "leaves");

        game.Skip(TimeSpan.FromDays(1));
        Rebuild();
        Assert.Null(Running[0]);
        // The second rebuild would report the ended quests again if their end were not remembered.
        Rebuild();

        // Each entry reads id, slot, gems earned and percentage: leaves ended at 25 percent
        // without a reward, bombs was complete and had paid 25 gems.
        Assert.Equal(
            ["leaves 0 0 25", "bombs 1 25 100"],
            game.Analytics.Where(entry => entry.Name == "event_dailyquest_over")
                .Select(over => $"{over["quest_id"]} {over["slot_id"]} {over["gems_earned"]} {over["completion_percentage"]}"));
    }

    [Fact]
    public void Saved_quests_with_a_lost_slot_or_a_damaged_end_are_dropped()
    {
        using var game = TestGame.AtLevel(12).WithQuests(("leaves", 25), ("shovel", 0));
        game.Player.QuestsFeature.QuestSaveData[0].EndTimeStamp = "soon";
        // With two slots left, the shovel quest has lost its own; the other quest goes because its
        // end cannot be parsed.
        Config.QuestSlots = 2;

        Assert.Empty(Rebuild().Intersect(["leaves", "shovel"]));
        Assert.Equal(2, game.Player.QuestsFeature.QuestSaveData.Count);
    }

    /// <summary>
    /// Colours count only plain items: 0, 4 and 4 give 3 for ANY and 2 for "4". Of the four special
    /// items, two RAINBOW count as BOMB and one EXPLOSIVE as PACKAGE, while INGREDIENT counts for
    /// neither. Boosters add their amounts, 4 and 3. An unknown colour adds nothing.
    /// </summary>
    [Theory]
    [InlineData(GAME_COLOR_ELEMENTS, "ANY", 3)]
    [InlineData(GAME_COLOR_ELEMENTS, "4", 2)]
    [InlineData(GAME_COLOR_ELEMENTS, "5", 0)]
    [InlineData(GAME_COLOR_ELEMENTS, "mauve", 0)]
    [InlineData(POWERUPS, "ANY", 3)]
    [InlineData(POWERUPS, "BOMB", 2)]
    [InlineData(POWERUPS, "PACKAGE", 1)]
    [InlineData(BOOSTERS, "ANY", 7)]
    [InlineData(BOOSTERS, "Shovel", 4)]
    internal void A_level_adds_what_the_quest_counts_even_past_its_target(eQuestItemType type, string item, int added)
    {
        using var game = TestGame.AtLevel(12).WithQuests(("leaves", 100));
        var quest = game.Player.QuestsFeature.QuestSaveData[0].QuestData;
        (quest.ItemType, quest.ItemToCollect) = (type, item);
        Rebuild();
        foreach (var colour in new[] { 0, 4, 4 })
            MetaIngameDataBridge.UpdateLevelItemsDestroyed(colour, ItemsTypes.NONE);
        foreach (var kind in new[] { ItemsTypes.RAINBOW, ItemsTypes.RAINBOW, ItemsTypes.EXPLOSIVE, ItemsTypes.INGREDIENT })
            MetaIngameDataBridge.UpdateLevelItemsDestroyed(4, kind);
        MetaIngameDataBridge.UpdateBoosterUsed(BoostType.Shovel, 4);
        MetaIngameDataBridge.UpdateBoosterUsed(BoostType.Hand, 3);

        DailyQuestManager.Instance.UpdateQuestTarget();

        // The record is fetched from storage to show that the count was saved, and it starts at
        // 100 to show that the target does not stop it.
        Assert.Equal(100 + added, CustomDataManager.Instance.GetRecord<QuestsFeature>("QuestsFeature").QuestSaveData[0].CurrentTargetCount);
    }

    /// <summary>
    /// -1 means no limit, and both limits include the level itself. ANY ignores the needed stock, a
    /// named booster must be owned in that number, and an unknown one is refused even when 0 are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "ANY", 9, true)]
    [InlineData(12, 12, "ANY", 0, true)]
    [InlineData(13, -1, "ANY", 0, false)]
    [InlineData(-1, 11, "ANY", 0, false)]
    [InlineData(-1, -1, "Hand", 1, true)]
    [InlineData(-1, -1, "Hand", 2, false)]
    [InlineData(-1, -1, "Foot", 0, false)]
    public void A_quest_must_suit_the_level_and_the_boosters_owned(int min, int max, string booster, int needed, bool eligible)
    {
        using var game = TestGame.AtLevel(12);
        // Adding the difference leaves exactly one Hand, whatever the profile began with.
        game.Player.AddBooster(BoostType.Hand, 1 - game.Player.BoosterQuantity(BoostType.Hand));
        var quest = new QuestData { MinLevel = min, MaxLevel = max, ItemType = BOOSTERS, ItemToCollect = booster, MinimumInventory = needed };

        Assert.Equal(eligible, DailyQuestManager.QuestCanBeExecuted(quest));
    }

    [Fact]
    public void The_shipped_quests_can_be_shown_and_renewed_at_every_level()
    {
        using var game = TestGame.AtLevel(1);
        Assert.Distinct(Config.Quests.Select(quest => quest.Id));
        Assert.All(Config.Quests, quest =>
        {
            Assert.True(quest is { TargetCollection: > 0, Reward: { CoinReward: > 0, Boosters: [] } });
            if (quest.ItemToCollect != DailyQuestManager.ANY_ITEM)
                Assert.NotNull(LanguageManager.Instance.GetTextFromID(GameItemsNamePics.ItemsPicAndName.Find(quest)!.StringID));
        });

        // The range goes one past the last level, where a player stands after winning everything.
        for (var level = Config.MinLevelReq; level <= LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLevels + 1; level++)
        {
            var open = Config.Quests.FindAll(quest =>
                quest.MinimumInventory == 0 && level >= quest.MinLevel && (quest.MaxLevel < 0 || level <= quest.MaxLevel));
            // Two quests per slot are the least that work, because yesterday's may not be repeated
            // today. Those that need boosters in stock are left out, since the player may own
            // none.
            Assert.All(Enumerable.Range(0, Config.QuestSlots), slot => Assert.True(open.Count(quest => quest.SlotID == slot) >= 2));
        }
    }

    private static List<string> Rebuild()
    {
        // Current is null before the first Init and below the unlocking level, hence the
        // conditional call.
        DailyQuestManager.Current?.OnRefreshData();
        DailyQuestManager.Init();
        return [.. Running.OfType<QuestSaveData>().Select(quest => quest.QuestData.Id)];
    }
}
