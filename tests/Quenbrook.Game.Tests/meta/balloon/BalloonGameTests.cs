/*
 * Covers the balloon game in the menu: when its button appears, what popping pays, and the rest
 * that follows. Tests change the loaded configuration to make waits and rewards predictable, then
 * play with StartBalloons and PopBalloons. Five pops count as a finished game, which stores the
 * finish time and sets the long wait before the next one.
 */
namespace Quenbrook.Tests;

public sealed class BalloonGameTests
{
    private const string Icon = "BalloonIcon";
    private const string FinishTime = "BalloonMGFinishTime";

    private static BalloonMiniGameConfig Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs.BalloonMGConfigData;

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_button_comes_after_the_wait_from_the_unlock_level_on(int level, bool offered)
    {
        using var game = TestGame.AtLevel(level);
        // Equal bounds take the chance out of the wait. The button is missing after 10 seconds and
        // due by 22.
        Config.ActivationMinTime = Config.ActivationMaxTime = 20;

        Assert.Null(game.OpenMenu().Run(10).Reachable(Icon));
        Assert.Equal(offered, game.Run(12).Reachable(Icon) is not null);
    }

    /// <summary>
    /// At chance 100 a pop pays 2 gems, so 5 pops give 10 and 4 give 8. Four pops miss the finish,
    /// so no rest begins.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 10, "strPopBalloonFinish")]
    [InlineData(5, 1, 0, "strPopBalloonFinish")]
    [InlineData(4, 100, 8, "strPopBalloonMissed")]
    public void Five_pops_finish_the_game_and_start_the_rest(int pops, int chance, int won, string toast)
    {
        using var game = TestGame.InMenu(12);
        var gems = game.Player.CoinsCount;
        Config.BalloonRewardProvability = chance;

        game.StartBalloons().PopBalloons(pops);
        Assert.All(["PlayButton", "ShopTab", "LivesPanel", Icon], name => Assert.Null(game.Reachable(name)));
        game.Until(() => BalloonGameController.Instance.CurrentMode == eBalloonMode.None, 60).Run(0.5f);

        Assert.Empty(game.Host.Scenes.All<BalloonView>());
        Assert.Contains(LanguageManager.Text(toast), game.Texts);
        Assert.Equal(gems + won, game.Player.CoinsCount);
        // Without winnings no report is expected, and the missing entry turns into an empty text.
        // A second report would make SingleOrDefault throw.
        Assert.Equal(won > 0 ? $"{won}" : "", $"{game.Analytics.SingleOrDefault(entry => entry.Name == "event_balloon_game")?["gems_earned"]}");
        Assert.Equal(pops >= 5, Prefs.HasKey(FinishTime));
        Assert.Equal(pops >= 5, BalloonGameController.ActivateTime == Config.RepeatActualTime);
        Assert.Null(game.Run(2).Reachable(Icon));
        game.Tap("PlayButton");
    }

    /// <summary>
    /// The rest is about 14,400 seconds. After 600 away, up to 13,800 remain. After 14,300 only 100
    /// would remain, but an ordinary wait of 240 to 479 is expected and the stored time is gone.
    /// </summary>
    [Theory]
    [InlineData(600, 13_780, 13_800, true)]
    [InlineData(14_300, 240, 479, false)]
    public void Skipping_after_enough_pops_starts_a_rest_that_outlasts_a_restart(int away, int least, int most, bool remembered)
    {
        using var game = TestGame.Start().WithProfile(12).Restart().UntilMenu();
        game.StartBalloons().PopBalloons(6).Tap("strSkip").Run(3);
        Assert.Empty(game.Host.Scenes.All<BalloonView>());
        Assert.DoesNotContain(LanguageManager.Text("strPopBalloonFinish"), game.Texts);
        Assert.NotNull(game.Reachable("PlayButton"));

        game.Restart(TimeSpan.FromSeconds(away)).UntilMenu();

        Assert.InRange(BalloonGameController.ActivateTime, least, most);
        Assert.Equal(remembered, Prefs.HasKey(FinishTime));
    }
}
