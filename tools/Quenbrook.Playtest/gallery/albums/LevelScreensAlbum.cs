/*
 * Stages the screens around a level: goals before it, the display, pause and banners during it,
 * and failure or reward after it. Open loads a settled level with a default goal, and the other
 * helpers go on from a running game to a banner, a panel or a second failure. Header lines passed
 * along change the goals, limit or difficulty of a single shot. The last entries open each panel
 * in StandalonePanels over a settled level.
 */
namespace Quenbrook.Playtest;

/// <summary>The screens before, during and after a level.</summary>
internal sealed class LevelScreensAlbum : IAlbum
{
    /// <summary>
    /// Used by the shots that don't name a level themselves. The early shots use level 3 and also
    /// set it on the shot, so that the player's level and the opened level agree.
    /// </summary>
    private const int Number = 12;
    private const string Hard = "DIFFICULTY HARD";
    private const string NoBoostersYet = "Available Boosts Shovel,Hand";
    private const string FourGoals = "TARGETS ITEM1:30,ITEM5:25,ITEM3:120,PWR_TNT:2";

    /// <summary>
    /// These names go to ShowPanel as written, so they must match the scene's panels. The shot name
    /// uses the lower-case form: "LiveShop" becomes "standalone-liveshop".
    /// </summary>
    private static readonly string[] StandalonePanels =
    [
        "MenuPlay", "MenuComplete", "MenuFailed", "MenuPreGameOver", "PreFailed", "LiveShop", "Settings",
        "BoostShop", "BoostInfo", "Tutorial", "Reward", "Rate",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("around-goals", game => game.OpenGoals(Number, eGamePopups.LEVEL_GOALS, "TARGETS ITEM1:30,ITEM5:25")
            .Tap("Stripes").Run(1)),
        new("around-goals-early", game => ShowGoals(game.WithAds(), 3)) { Level = 3 },
        new("around-goals-hard", game => game.WithAds().WithPowerRush(2)
            .OpenGoals(Number, eGamePopups.LEVEL_GOALS_HARD, FourGoals).Run(1)),
        new("around-hud-timed", game => Open(game, FourGoals, "LIMIT 1/65").Run(2)),
        new("around-hud-last-moves", game => Open(game, "TARGETS SCORE:25000", "LIMIT 0/4").Run(1)),
        new("around-praise", game => Banner(game, banners => banners.Praise(), 0.35f)),
        new("around-no-more-moves", game => Banner(game, banners => banners.ShowNoMoreMatches(), 0.4f)),
        new("around-time-intro", game => Banner(game, banners => banners.ShowTimeIntro(65), 0.4f)),
        new("around-finale", game => Banner(game, banners => banners.ShowPreCompleteBanner(), 0.6f)),
        new("around-pause", game => Open(game).Pause().Run(0.5f)),
        new("around-leave", game => Open(game).Pause().Tap("Exit").Run(1)),
        new("around-help", game => Open(game).Tap("HelpButton").Run(1)),
        new("around-continue", game => game.Fail(Number).Run(1)),
        new("around-continue-timed", game => FailAgain(game.WithAds().Fail(Number, "LIMIT 1/2"))),
        new("around-continue-power-rush", game => game.WithPowerRush(3).Fail(Number).Tap("GiveUp").Run(1)),
        new("around-view-board", game => game.Fail(Number).Tap("ViewBoard").Run(1)),
        new("around-retry", game => game.Fail(Number).Tap("GiveUp").Run(1)),
        new("around-retry-early", game => game.WithAds().Fail(3, NoBoostersYet).Tap("GiveUp").Run(1)) { Level = 3 },
        new("around-retry-hard", game => game.WithAds().Fail(Number, Hard).Tap("GiveUp").Run(1)),
        new("around-reward-stars", game => game.Win(Number, "STARS 10/20/30").Run(1.58f)),
        new("around-reward", game => game.WithAds().Win(Number, "STARS 10/20/900000").Run(2.9f)),
        .. StandalonePanels.Select(panel => new Shot($"standalone-{panel.ToLowerInvariant()}", game => ShowPanel(Open(game), panel))),
    ];

    /// <summary>The goals popup of a level as it ships.</summary>
    private static void ShowGoals(TestGame game, int level) =>
        game.UseLevel(level).WithPopups([.. LevelGoalsPopup.Rows]).Open(eGamePopups.LEVEL_GOALS).Run(1);

    private static void ShowPanel(TestGame game, string panel)
    {
        // The panel is asked for by name straight from the scene, without playing up to the moment
        // that would normally bring it up.
        game.Level.Scene.ShowPanel(panel);
        game.Run(1);
    }

    private static void Banner(TestGame game, Action<LevelBanners> show, float seconds)
    {
        // Open is evaluated first, so the level has settled before the banner is started. The
        // seconds then count from the banner's start, which is why values as short as 0.35 catch
        // it in motion.
        show(Open(game).Level.Scene.Banners);
        game.Run(seconds);
    }

    /// <summary>
    /// The default goal comes first and the caller's lines after it, so a shot with goals of its
    /// own passes a second TARGETS line and relies on that one counting.
    /// </summary>
    private static TestGame Open(TestGame game, params string[] header) =>
        game.OpenLevel(Number, LevelEndings.Text(["TARGETS ITEM1:30", .. header])).UntilSettled();

    /// <summary>
    /// Expects a level that has already failed once and shows the offer to continue. The caller
    /// gives it a limit of only 2, so after continuing it runs out again without any moves being
    /// played.
    /// </summary>
    private static void FailAgain(TestGame game)
    {
        // The coins must be there before Continue is tapped, so that the player can pay for going
        // on.
        game.Player.AddCoins(1000);
        // Raising the count by hand makes the next offer that of a later failure without failing
        // the level more often.
        game.Level.Stats.nCurrLevelFails++;
        game.Tap("Continue").Run(1).UntilPopup(eGamePopups.PREFAILED_INGAME).Run(1);
    }
}
