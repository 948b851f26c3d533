/*
 * Checks pausing a level through the menu, the back key and the help panel, and leaving it from
 * there. Open starts level 12 and waits for the board to settle. The tests then send taps or keys
 * and compare the game state, the popup on top and whether the panel is shown, as these can get
 * out of step while a panel opens or closes.
 */
namespace Quenbrook.Tests;

public sealed class PauseTests
{
    [Fact]
    public void Switching_the_sound_off_and_leaving_costs_a_life_and_outlasts_a_restart()
    {
        using var game = TestGame.Start().WithProfile(12).Restart().UntilMenu();
        var lives = game.Player.Lives.LivesCount;
        // Music is tapped twice and so ends switched on, which shows that the two switches do not
        // affect each other.
        Open(game).Pause().Tap("Sound").Tap("Music").Tap("Music");
        Assert.Equal((0, MusicBase.MaxVolume), (SoundBase.Volume, MusicBase.Instance!.MusicVolume));

        game.Tap("Exit").Tap("Action").UntilMenu();
        // The level was left while paused, so time must run again in the menu.
        Assert.Equal(1, Time.Scale);
        Assert.Equal("skip", game.LevelReport()["level_win"]);

        game.Restart().UntilMenu();
        Assert.Equal((lives - 1, 0), (game.Player.Lives.LivesCount, SoundBase.Volume));
    }

    [Fact]
    public void One_press_of_back_has_one_effect()
    {
        using var game = Open(TestGame.Empty());

        game.Back().UntilState(GameState.Pause).Tap("Exit").UntilPopup(eGamePopups.ONE_ACTION_IMAGE_POPUP);
        // This Back closes the question alone and must leave the pause menu beneath it open.
        game.Back().Run(1);
        Assert.Equal((GameState.Pause, eGamePopups.NONE), (game.Level.GameStatus, game.TopPopup));

        // Key down and key up are sent a second apart. If both acted, the first would resume the
        // level and the second would pause it again.
        game.Send(InputEvent.KeyDown(Key.Back)).Run(1).Send(InputEvent.KeyUp(Key.Back)).Run(1);
        Assert.Equal((GameState.Playing, eGamePopups.NONE), (game.Level.GameStatus, game.TopPopup));
        Assert.False(game.Level.Scene.IsPanelShown);
    }

    [Fact]
    public void The_menu_closes_itself_when_the_level_has_left_play_while_it_opened()
    {
        using var game = Open(TestGame.Empty());

        // The state changes right after the tap, before the menu has had time to open. The menu
        // must then close and give time its normal speed back.
        game.Tap("Pause").Level.gameStatus = GameState.RegenLevel;
        game.Run(1);

        Assert.False(game.Level.Scene.IsPanelShown);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void With_a_tier_at_stake_leaving_resumes_for_the_warning_instead()
    {
        using var game = Open(TestGame.AtLevel(12).WithPowerRush(1));

        game.Pause().Tap("Exit").Tap("Action").Run(1);

        // No loading of the menu has begun although leaving was confirmed, because a tier is at
        // stake.
        Assert.False(MetaIngameDataBridge.LoadingMetaFromGame);
        Assert.False(game.Level.Scene.IsPanelShown);
    }

    [Fact]
    public void Help_pauses_the_level_and_never_revives_a_lost_one()
    {
        using var game = Open(TestGame.Empty());
        game.Tap("HelpButton").UntilState(GameState.Pause).Tap("Resume").UntilState(GameState.Playing).Run(1);

        // The level is lost while help is open, so Resume must put the panel away without setting
        // the state back to Playing.
        game.Tap("HelpButton").Level.gameStatus = GameState.PreFailed;
        game.Tap("Resume").Run(0.3f);

        Assert.Equal((GameState.PreFailed, false), (game.Level.GameStatus, game.Level.Scene.IsPanelShown));
    }

    [Fact]
    public void The_back_key_puts_help_away_and_the_next_one_pauses()
    {
        using var game = Open(TestGame.Empty());

        game.Tap("HelpButton").UntilState(GameState.Pause).Run(0.5f).Back().UntilState(GameState.Playing).Run(1);
        Assert.False(game.Level.Scene.IsPanelShown);

        game.Back().UntilState(GameState.Pause).Run(0.5f);
        // Exit belongs to the pause menu, so reaching it shows that the second Back opened that
        // menu and not help again.
        Assert.NotNull(game.Reachable("Exit"));
    }

    private static TestGame Open(TestGame game) => game.OpenLevel(12, LevelEndings.Text()).UntilSettled();
}
