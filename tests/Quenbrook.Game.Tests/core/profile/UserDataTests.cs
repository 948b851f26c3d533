/*
 * Checks the player's profile: starting stock, gems, boosters, lives, stars, quests, tutorials and
 * the free video cap. A test builds a game at some level, changes the profile through its methods
 * and reads the properties or the stored strings back. Where persistence matters, it restarts the
 * game or calls LocalDataManager.Init, which reads the fields again from CustomDataManager. Many
 * expected numbers build on the starting stock, such as 150 gems and five lives, and on the two
 * stars that the prepared profile has for each level already won.
 */
namespace Quenbrook.Tests;

public sealed class UserDataTests
{
    [Fact]
    public void A_new_player_has_the_starting_stock_and_keeps_the_segment_first_drawn()
    {
        using var game = TestGame.Empty().WithCoreServices();
        var player = game.Player;
        Assert.Equal(
            (1, 150, 5, 1),
            (player.CurrentMatchThreeLevel, player.CoinsCount, player.Lives.LivesCount, player.DailyBonusData.StreakDay));
        Assert.Equal([2, 2, 2, 3, 3, 3, 3, 3], player.BoostersOwned.Select(booster => booster.Count));

        var segment = player.UserSegment;
        Assert.NotEqual(eUserSegment.NONE, segment);
        // A segment drawn anew could match by chance, so the profile is loaded ten times.
        Assert.All(Enumerable.Range(0, 10), _ =>
        {
            LocalDataManager.Instance.Init();
            Assert.Equal(segment, player.UserSegment);
        });
    }

    [Fact]
    public void Lists_and_records_survive_a_restart()
    {
        using var game = TestGame.AtLevel(4);
        var quest = new QuestSaveData { QuestData = new() { Id = "q", Reward = new() { Boosters = [new(BoostType.Hand, 2)] } } };
        // The null entry must be skipped: after the restart exactly one quest is found.
        game.Player.AddOrModifyQuest([null, quest]);
        game.Player.GiveQuestReward(quest);
        game.Player.AddStars(4, 3);
        // The repeated "a" is stored once, which gives "a~b".
        foreach (var id in new[] { "a", "b", "a" })
            game.Player.GamePromoInstallRewarded(id);
        game.Player.UnforcedFtueEventComplete(eUnforcedFtueEvent.OnMapVisit);
        game.Player.UnforcedFtueEventComplete(eUnforcedFtueEvent.OnQuestScreenVisit);

        var player = game.Restart().WithCoreServices().Player;
        var saved = Assert.Single(player.QuestsFeature.QuestSaveData);
        // MinLevel is not assigned above, so -1 is what an unset value reads as after the restart.
        Assert.Equal((true, 2, -1), (saved.RewardGiven, saved.QuestData.Reward.Boosters[0].Count, saved.QuestData.MinLevel));
        // The index is the level number, so entry 0 stays 0. Levels 1 to 3 come with the profile,
        // level 4 got its 3 stars above, and level 5 is still to be played.
        Assert.Equal([0, 2, 2, 2, 3, 0], player.LevelSaveDataList.SaveDataList.Select(level => level.Stars));
        Assert.Equal("a~b", CustomDataManager.Instance.GetString("GamesInstallRewarded"));
        // The stored order differs from the order of completion above, and this text pins it.
        Assert.Equal("OnQuestScreenVisit,OnMapVisit", CustomDataManager.Instance.GetString("UnforcedFtueData"));
        Assert.True(player.IsUnforcedFtueEventComplete(eUnforcedFtueEvent.OnMapVisit));
    }

    [Fact]
    public void A_damaged_value_costs_only_its_own_field()
    {
        using var game = TestGame.AtLevel(12);
        // The keys cover different kinds of value, since each kind is parsed in its own way and
        // has to fall back by itself.
        foreach (var key in new[] { "CoinsCount", "UserSegment", "QuestsFeature", "UnforcedFtueData", "FreeCoinAdTimeStamp" })
            CustomDataManager.Instance.SetString(key, "{oops");
        LocalDataManager.Instance.Init();

        // Gems return to the starting 150, while the intact level stays at 12.
        Assert.Equal((150, 12), (game.Player.CoinsCount, game.Player.CurrentMatchThreeLevel));
        Assert.Empty(game.Player.FtueUnforced.UnforcedFtueData);
        // An unreadable time stamp must not lock the player out of the video.
        Assert.True(game.Player.CanGetFreeCoinsAd());
    }

    [Theory]
    [InlineData(-151, false, 150, 0)]
    [InlineData(-150, true, 0, 1)]
    public void Gems_cannot_be_overspent(int count, bool accepted, int left, int updates)
    {
        using var game = TestGame.AtLevel(2);
        var raised = 0;
        game.Player.MainUIUpdateCallback += () => raised++;
        // Tuple items are evaluated from left to right, so AddCoins runs before the balance and
        // the counter are read. Taking 151 from 150 changes nothing and raises no update; taking
        // exactly 150 leaves 0.
        Assert.Equal((accepted, left, updates), (game.Player.AddCoins(count), game.Player.CoinsCount, raised));
    }

    [Theory]
    [InlineData("$0.99", "non_spender")]
    [InlineData("$1", "low_spender")]
    [InlineData("10", "low_spender")]
    [InlineData("$100.004", "medium_spender")]
    [InlineData("$100.01", "high_spender")]
    public void Spending_decides_the_bracket(string price, string bracket)
    {
        using var game = TestGame.AtLevel(2);
        game.Player.AddIAPDetails(price);
        Assert.Equal(bracket, game.Player.GetSpenderBracket());
    }

    [Fact]
    public void Only_configured_boosters_are_added_and_spending_has_no_floor()
    {
        using var game = TestGame.AtLevel(2);
        var changes = new List<(BoostType, bool)>();
        game.Player.BoosterCountUpdate += (type, added) => changes.Add((type, added));
        game.Player.AddBooster(BoostType.Drill, 1);
        game.Player.AddBooster(BoostType.Explosive, 2);
        game.Player.RemoveBooster(BoostType.Hand, 4);

        // Drill is refused without raising an event, so only two changes are reported; false marks
        // a removal.
        Assert.Equal([(BoostType.Explosive, true), (BoostType.Hand, false)], changes);
        // Hand starts at 3, and removing 4 gives -1, because RemoveBooster does not clamp. A
        // caller has to check the quantity beforehand.
        Assert.Equal(
            [0, 2, -1], new[] { BoostType.Drill, BoostType.Explosive, BoostType.Hand }.Select(game.Player.BoosterQuantity));
    }

    [Fact]
    public void Regeneration_runs_from_the_first_life_lost_until_the_lives_are_full()
    {
        using var game = TestGame.AtLevel(2);
        var (player, start) = (game.Player, Time.UtcNow);
        player.DeductLive();
        game.Skip(TimeSpan.FromMinutes(3));
        // The second loss, three minutes later, must not move the stamp, or the time already
        // waited would be lost.
        player.DeductLive();
        // Lives go from 3 back to 4, still short of full, so the stamp of the first loss stays.
        player.AddSingleLife();
        Assert.Equal(start, FileTime.ReadUtc(player.Lives.LivesTimeStamp));

        // The fifth life fills the stock, and an empty stamp means that nothing is regenerating.
        player.AddSingleLife();
        Assert.Equal((5, ""), (player.Lives.LivesCount, player.Lives.LivesTimeStamp));
    }

    [Theory]
    [InlineData(1, 0, 19)]
    [InlineData(3, 1, 1)]
    [InlineData(25, 1, 23)]
    public void Stars_fill_one_box_at_a_time(int stars, int boxes, int left)
    {
        using var game = TestGame.AtLevel(10);
        game.Player.AddStars(10, stars);
        Assert.Equal(
            (boxes, left, 18 + stars), (game.Player.StackedStarBoxes, game.Player.StarsCollected, game.Player.TotalStars));
    }

    [Fact]
    public void Stars_can_be_booked_after_wins_that_never_reached_the_reward_screen()
    {
        using var game = TestGame.AtLevel(1);
        game.Player.OnLevelComplete();
        game.Player.OnLevelComplete();
        // Two wins without stars left levels 1 and 2 unrecorded, so the list has to grow past the
        // gap with zeros before index 3 can be written.
        game.Player.AddStars(3, 2);
        Assert.Equal([0, 0, 0, 2, 0], game.Player.LevelSaveDataList.SaveDataList.Select(level => level.Stars));
    }

    [Fact]
    public void The_cap_on_free_videos_lifts_at_local_midnight()
    {
        using var game = TestGame.AtLevel(8).SetTimeZone(TimeSpan.FromHours(11));
        for (var video = 0; video < LoadedGameConfigurations.Instance.RewardConfig.AdWatchFreeCoinsCap; video++)
            game.Player.UpdateFreeCoinsAdWatch();

        // Local midnight comes between 59 and 61 minutes after the start. At UTC+11 that is 13:00
        // UTC, so a cap counted by UTC days would not lift here.
        Assert.False(game.Skip(TimeSpan.FromMinutes(59)).Player.CanGetFreeCoinsAd());
        Assert.True(game.Skip(TimeSpan.FromMinutes(2)).Player.CanGetFreeCoinsAd());
        game.Player.UpdateFreeCoinsAdWatch();
        // The count starts again at 1 on the new day instead of going on from the cap.
        Assert.Equal(1, CustomDataManager.Instance.GetInt("FreeCoinAdCount"));
    }

    [Fact]
    public void A_finished_tutorial_stays_finished_when_the_script_grows()
    {
        using var game = TestGame.Empty().WithProfile(1, tutorials: true);
        var stages = LoadedGameConfigurations.Instance.FtueConfig.StagesData;
        Assert.True(game.Player.IsFtueRunning());

        // Progress equal to the number of stages means finished.
        game.Player.UpdateFtueStageProgress(stages.Count);
        Assert.False(game.Player.IsFtueRunning());
        // The loaded configuration itself grows here, so comparing the stored progress with the
        // stage count alone would start the tutorial again.
        stages.Add(new FTUEStage());
        Assert.False(game.Player.IsFtueRunning());
    }
}
