/*
 * Plays wins through a simulated game and checks what the reward screen books: gems, lives, stars,
 * boosters and the power rush tier. Most tests note the player's balances first, win through Win
 * or AutoPlayer, and compare afterwards. Some restart the game before comparing, so that they read
 * what was saved. The rest pin down the video multiplier, leaving by a tap beside the board, and
 * stars kept for the clan chest.
 */
namespace Quenbrook.Tests;

public sealed class RewardScreenTests
{
    /// <summary>
    /// The first two thresholds are low and the third is far out of reach, so a win with this text
    /// earns exactly two stars.
    /// </summary>
    private const string TwoStars = "STARS 10/20/900000";

    [Fact]
    public void A_win_is_booked_once_gives_the_life_back_and_outlasts_a_crash()
    {
        using var game = TestGame.Start().WithProfile(12).Restart().UntilMenu();
        var (gems, lives, stars) = (game.Player.CoinsCount, game.Player.Lives.LivesCount, game.Player.TotalStars);

        var won = game.Win(12, TwoStars).Level.Bonus.bonusCount;
        // The second tap of the double tap must not pay the reward again.
        game.Run(1).Tap("Like").DoubleTap("Collect").UntilMenu();
        game.Kill().Restart().UntilMenu();

        Assert.Equal(
            (13, gems + won, lives, stars + 2),
            (game.Player.CurrentMatchThreeLevel, game.Player.CoinsCount, game.Player.Lives.LivesCount, game.Player.TotalStars));
    }

    [Fact]
    public void The_road_leads_from_the_map_through_a_win_into_the_next_level()
    {
        using var game = TestGame.AtLevel(2).UseLevel(2, LevelEndings.Text("TARGETS ITEM1:3")).OpenMenu();

        game.Tap("PlayButton").UntilPopup(eGamePopups.LEVEL_GOALS).DoubleTap("Play").UntilLevel().WinOpenLevel();
        LocalDataManager.Instance.LevelsAB = null;
        game.Run(1).Tap("Collect").UntilMenu().UntilPopup(eGamePopups.STARS_COLLECTION).Tap("PlayButton", patience: 20);
        game.Until(() => game.TopPopup is eGamePopups.LEVEL_GOALS or eGamePopups.LEVEL_GOALS_HARD).Tap("Play").UntilLevel();

        Assert.Equal(3, game.Level.currentLevel);
    }

    [Fact]
    public void A_replay_with_a_chosen_booster_spends_it_keeps_the_level_and_gives_the_menu_back()
    {
        using var game = TestGame.AtLevel(12).UseLevel(11, LevelEndings.Text("TARGETS ITEM1:3")).OpenMenu();
        var (rainbows, gems) = (game.Player.BoosterQuantity(BoostType.Rainbow), game.Player.CoinsCount);

        game.Tap("11").UntilPopup(eGamePopups.LEVEL_GOALS).Tap("Rainbow").Tap("Play").UntilLevel().Run(3);
        Assert.True(new AutoPlayer(game).PlayToTheEnd());
        game.Tap("Collect", patience: 60);
        // The amount depends on how the automatic play went, so it is read from the bridge instead
        // of being a fixed number.
        gems += MetaIngameDataBridge.LevelRewardCoins;
        game.UntilMenu().UntilPopup(eGamePopups.STARS_COLLECTION).Until(() => game.Reachable("PlayButton") is not null);

        var player = game.Restart().WithCoreServices().Player;
        Assert.Equal(
            (12, rainbows - 1, gems, 5),
            (player.CurrentMatchThreeLevel, player.BoosterQuantity(BoostType.Rainbow), player.CoinsCount, player.Lives.LivesCount));
    }

    /// <summary>
    /// Level 12 is a first win: one star is earned and added, and the tier goes from 1 to 2. Level
    /// 5 is a replay with two stars on record, so earning two adds 0, earning three adds 3 - 2 = 1,
    /// and the tier stays at 1.
    /// </summary>
    [Theory]
    [InlineData(12, "STARS 700000/800000/900000", 1, 1, 2)]
    [InlineData(5, TwoStars, 2, 0, 1)]
    [InlineData(5, "STARS 10/20/30", 3, 1, 1)]
    public void Only_stars_above_the_best_count_and_only_a_first_win_raises_the_tier(
        int level, string scores, int earned, int added, int tier)
    {
        using var game = TestGame.AtLevel(12).WithPowerRush(1);
        MetaIngameDataBridge.IsLevelReplay = level < 12;
        var before = game.Player.TotalStars;

        game.Win(level, scores);

        Assert.Equal((earned, added), (MetaIngameDataBridge.StarsEarned, game.Player.TotalStars - before));
        Assert.Equal(tier, PowerRushEventManager.Current!.CurrentTier);
    }

    [Fact]
    public void The_video_multiplies_the_gems_once()
    {
        using var game = TestGame.AtLevel(12).WithAds();
        var gems = game.Player.CoinsCount;
        // The total already contains the plain bonus, so the balance may rise by this amount only
        // and not by bonus plus total.
        var total = game.Win(12).Level.Bonus.bonusCount
            * LoadedGameConfigurations.Instance.MiscellaneousConfigs.AdsConfig.LevelEndCoinsRewardMultipler;

        game.Run(3).Tap("Multiply").WatchVideo().Run(3);

        Assert.Equal((gems + total, total), (game.Player.CoinsCount, MetaIngameDataBridge.LevelRewardCoins));
        Assert.Null(game.Reachable("Multiply"));
    }

    [Fact]
    public void A_tap_beside_the_board_leaves_only_once_the_show_is_over()
    {
        using var game = TestGame.Empty().Win(12);

        // Half a second after the win the show still runs. The three seconds that follow would
        // reveal a leave that was merely delayed.
        game.Run(0.5f).TapAt(new Vector2(4, 4)).Run(3);
        Assert.False(MetaIngameDataBridge.LoadingMetaFromGame);

        game.TapAt(new Vector2(4, 4)).UntilMenu();
    }

    [Fact]
    public void Without_a_clan_the_stars_wait_for_the_chest()
    {
        using var game = TestGame.AtLevel(12);
        // An end one day ahead keeps the event running.
        CustomDataManager.Instance.SetString("ClanChestEventEndDT", $"{Time.UtcNow.AddDays(1).Ticks}");
        ClanChestEventManager.Instance.EventInfo = new ClanChestEventInfo();
        CustomDataManager.Instance.SetInt("StarsCollectedOffline", 4);

        game.Win(12, TwoStars);

        // The 4 stars already waiting plus the 2 of this win.
        Assert.Equal(6, CustomDataManager.Instance.GetInt("StarsCollectedOffline"));
    }
}
