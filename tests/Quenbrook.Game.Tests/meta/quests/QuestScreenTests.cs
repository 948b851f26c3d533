/*
 * Plays through the quest screen as a player sees it: panels, progress, rewards, countdown and the
 * lock for beginners. Most tests build their game with Player, connected to the test server, then
 * open the screen with OpenQuests and compare its texts and panels with the state of
 * DailyQuestManager. The reward button has two uses: on an unfinished quest it leads to the next
 * level, and on a finished one it collects the gems.
 */
namespace Quenbrook.Tests;

public sealed class QuestScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own server and Dispose
    /// closes it.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_quest_is_advanced_by_play_collected_and_renewed_the_next_day()
    {
        using var game = TestGame.Start(new TestSetup { Server = server }).WithProfile(12).WithQuests(("strawberries", 98));
        game.Restart().UntilMenu().OpenQuests();
        game.UseLevel(12, LevelEndings.Text("TARGETS ITEM1:3"));
        Assert.Contains("98/100", game.Texts);

        // Left behind by a tap on an old map node whose popup was closed again.
        MetaIngameDataBridge.IsLevelReplay = true;
        game.Tap("QuestReward0").UntilPopup(eGamePopups.LEVEL_GOALS).Tap("Play").UntilLevel().WinOpenLevel();
        game.Tap("Collect", patience: 30).UntilMenu().Restart().UntilMenu();
        // Level 13 shows that the win counted as a first one in spite of the stale replay flag.
        Assert.Equal(13, game.Player.CurrentMatchThreeLevel);
        Assert.Equal(1, DailyQuestManager.Instance.RewardsWaiting);

        var gems = game.Player.CoinsCount;
        Assert.Contains("100/100", game.OpenQuests().Texts);
        game.Tap("QuestReward0").UntilPopup(eGamePopups.GENERIC_PREMIUM_REWARD);
        Assert.Equal(gems + 15, game.Player.CoinsCount);
        // A collected quest loses its panel, leaving two of three until the next day fills every
        // slot again from 0.
        Assert.Equal(2, game.Shown<QuestPanelView>().Count());

        game.Restart(TimeSpan.FromDays(1)).UntilMenu().OpenQuests();
        Assert.Equal(3, game.Shown<QuestPanelView>().Count());
        Assert.All(DailyQuestManager.Instance.CurrentRunningQuest, quest => Assert.Equal(0, quest!.CurrentTargetCount));
    }

    [Fact]
    public void A_lost_level_counts_when_the_player_leaves_it()
    {
        using var game = Player(12).WithQuests(("strawberries", 0));
        DailyQuestManager.Init();

        game.Fail(12).Back().Until(() => game.Shown<LevelRetryPopup>().Any()).Run(1).Tap("Close").UntilMenu();

        // The failed level still adds its items, but too few to complete the quest.
        Assert.InRange(DailyQuestManager.Instance.CurrentRunningQuest[0]!.CurrentTargetCount, 3, 99);
    }

    [Fact]
    public void A_collected_quest_stays_collected_when_the_profile_holds_a_copy_of_it()
    {
        using var game = Player(12).WithQuests(("leaves", 100)).OpenMenu().OpenQuests();
        // Serialising and reading back gives the profile separate objects, so the manager and the
        // profile no longer share their quests. The collected mark must reach the profile's copy
        // and survive the next update.
        game.Player.AddOrModifyQuest(Json.Deserialize<QuestsFeature>(Json.Serialize(game.Player.QuestsFeature))!.QuestSaveData);

        game.Tap("QuestReward0");
        DailyQuestManager.Instance.UpdateQuestTarget();

        Assert.True(game.Player.QuestsFeature.QuestSaveData[0].RewardGiven);
        Assert.Equal(0, DailyQuestManager.Instance.RewardsWaiting);
    }

    [Fact]
    public void An_empty_slot_has_no_panel_and_the_countdown_tells_when_all_is_collected()
    {
        using var game = Player(12).WithQuests(("bombs", 6));
        game.Until(() => BeamableManager.Instance.IsProfileLoaded).Run(1);
        // With no quests to draw from, the other slots stay empty and only the saved quest has a
        // panel.
        LoadedGameConfigurations.Instance.QuestConfig.Quests.Clear();
        game.OpenMenu().OpenQuests();
        Assert.Single(game.Shown<QuestPanelView>());
        // From noon there are twelve hours to midnight, less the seconds already played.
        Assert.Contains("Time left: 11h 59m", game.Texts);

        game.Tap("QuestReward1");

        Assert.Empty(game.Shown<QuestPanelView>());
        Assert.Contains("New quests in 11h 59m", game.Texts);
    }

    [Fact]
    public void Midnight_on_the_screen_ends_the_quests_until_the_menu_loads_again()
    {
        using var game = Player(12).SetTimeZone(TimeSpan.FromHours(9)).OpenMenu();
        game.Host.Get<Device>().MarkInstalled("example.quenbrook.skylarkpost");
        game.Player.ResetPromoData();
        game.OpenQuests();

        // At +9 the noon start is nine in the evening, so three hours reach midnight with the
        // screen still open.
        game.Skip(TimeSpan.FromHours(3)).Run(2).Minimise(TimeSpan.FromMinutes(1)).Run(1);

        Assert.Null(DailyQuestManager.Current);
        Assert.Empty(game.Shown<QuestPanelView>());
        Assert.Contains(LanguageManager.Text("strDailyQuestsOver"), game.Texts);
        // New quests come only with the next load of the menu, not while the screen is open.
        Assert.Equal(3, game.Load(SceneNames.Menu).UntilMenu().OpenQuests().Shown<QuestPanelView>().Count());
    }

    [Fact]
    public void A_beginner_is_told_the_level_that_unlocks_quests()
    {
        using var game = Player(7).OpenMenu().OpenQuests();

        // Below the unlocking level no manager is created, so the screen has to work without one.
        Assert.Null(DailyQuestManager.Current);
        Assert.Empty(game.Shown<QuestPanelView>());
        Assert.Contains("Unlocks at level 8", game.Texts);
    }

    private TestGame Player(int level) => TestGame.AtLevel(level, new TestSetup { Server = server });
}
