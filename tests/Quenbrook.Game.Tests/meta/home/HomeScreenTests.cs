/*
 * Checks what the home screen opens or offers, by the player's level, absence and limits, and ends
 * with one long run from the title through a win and a loss. Rules are set in the loaded
 * configuration where a test needs exact numbers. The popup names come from the static import, and
 * NONE means that no popup is open.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class HomeScreenTests
{
    [Theory]
    [InlineData(13, LEVEL_GOALS)]
    [InlineData(14, LEVEL_GOALS_HARD)]
    [InlineData(61, ONE_ACTION_POPUP)]
    internal void The_play_button_opens_what_fits_the_current_level(int level, eGamePopups expected)
    {
        using var game = TestGame.InMenu(level);
        Assert.Equal(expected, game.Tap("PlayButton").Run(1).TopPopup);
    }

    /// <summary>
    /// The start level is 10. Interval 5 asks at 10 + 5 = 15 but not at 16, interval 0 asks at 10
    /// and not at 15, and -1 asks at 11 but not below the start, at 9.
    /// </summary>
    [Theory]
    [InlineData(5, 15, true)]
    [InlineData(5, 16, false)]
    [InlineData(0, 10, true)]
    [InlineData(0, 15, false)]
    [InlineData(-1, 11, true)]
    [InlineData(-1, 9, false)]
    public void A_rating_is_asked_for_from_its_start_level_at_its_interval(int interval, int level, bool asked)
    {
        using var game = TestGame.AtLevel(level);
        var rule = LoadedGameConfigurations.Instance.MiscellaneousConfigs.RateAppConfigData;
        (rule.StartLevel, rule.LevelInterval) = (10, interval);

        Assert.Equal(asked, Arrival.CanShowRateApp());
        // Once the stored count reaches the cap, the question is refused even on a level that
        // fits.
        Prefs.SetInt("AppRatedShown", rule.MaxCap);
        Assert.False(Arrival.CanShowRateApp());
    }

    /// <summary>
    /// One day away is too short for a gift. Four days give 3600 seconds of infinite lives and
    /// twenty give 7200.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 3600)]
    [InlineData(20, 7200)]
    public void A_returning_player_gets_the_gift_for_the_longest_absence_reached(int daysAway, int infiniteSeconds)
    {
        using var game = TestGame.InMenu(5);

        game.Restart(TimeSpan.FromDays(daysAway)).WithCoreServices().OpenMenu().Run(1);

        Assert.Equal(infiniteSeconds > 0 ? INFINITE_LIVES_REWARD_POPUP : NONE, game.TopPopup);
        var report = game.Analytics.SingleOrDefault(entry => entry.Name == "event_returning_player_reward");
        // A missing report gives null, which converts to 0, so the first row also shows that no
        // gift was reported.
        Assert.Equal(infiniteSeconds, Convert.ToInt32(report?["infinite_lives"], null));
    }

    [Fact]
    public void A_level_picked_before_the_greeting_is_the_one_that_starts()
    {
        // The menu is loaded again and the button tapped without waiting for the arrival to
        // finish.
        using var game = TestGame.InMenu(5).Load(SceneNames.Menu).Tap("PlayButton");

        game.UntilPopup(eGamePopups.LEVEL_GOALS).Tap("Play").UntilLevel();

        Assert.Equal(5, game.Level.currentLevel);
    }

    [Fact]
    public void Free_gems_are_paid_once_a_video_up_to_the_daily_cap()
    {
        using var game = TestGame.InMenu(6);
        // Both caps become 1 and both payments equal, so the result does not depend on which of
        // the two rules applies to the player.
        var rewards = LoadedGameConfigurations.Instance.RewardConfig;
        (rewards.AdWatchFreeCoinsCap, rewards.TopTAdWatchFreeCoinsCap, rewards.TopTAdWatchFreeCoins) = (1, 1, rewards.AdWatchFreeCoins);
        var before = game.Player.CoinsCount;

        game.Tap("FreeGemsIcon").WatchVideo().UntilPopup(GENERIC_PREMIUM_REWARD).Run(3);

        Assert.Equal(before + rewards.AdWatchFreeCoins, game.Player.CoinsCount);
        Assert.False(game.The<HomeView>().FreeGems.Active);
    }

    [Fact]
    public void The_main_road_leads_from_the_title_through_a_win_and_a_loss_to_lives_that_come_back()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new TestSetup { Server = server });
        game.Tap("Play", patience: 20);
        // Set once the first level has been asked for, so that the menu after the win can be used
        // without following the tutorial.
        LocalDataManager.Instance.SkipFtue = true;

        Assert.True(new AutoPlayer(game.UntilLevel()).PlayToTheEnd());
        // The stars popup has to come and go before the play button can be used.
        game.Tap("Collect", patience: 60).UntilMenu().UntilPopup(STARS_COLLECTION).UntilPopup(NONE);
        Assert.Equal((2, 5), (game.Player.CurrentMatchThreeLevel, LivesManager.Instance.LivesCount));
        // The automatic play decides how many stars are won, so only the range is fixed.
        Assert.InRange(game.Player.TotalStars, 1, 3);

        // The levels of the forced tutorial cost no life.
        game.Player.UpdateFtueStageProgress(LoadedGameConfigurations.Instance.FtueConfig.StagesData.Count);
        // A single move makes the loss certain, and this time it has to cost a life.
        game.Tap("PlayButton", patience: 10).UntilPopup(LEVEL_GOALS).Tap("Play").UntilLevel().Level.Limit = 1;
        Assert.False(new AutoPlayer(game).PlayToTheEnd());
        game.UntilPopup(PREFAILED_INGAME).Tap("Close").UntilPopup(LEVEL_RETRY).Tap("Close").UntilMenu();
        Assert.Equal(4, LivesManager.Instance.LivesCount);

        // One hour is long enough for the one lost life to return.
        game.Restart(TimeSpan.FromHours(1)).UntilMenu();
        Assert.Equal((2, 5), (game.Player.CurrentMatchThreeLevel, LivesManager.Instance.LivesCount));
    }
}
