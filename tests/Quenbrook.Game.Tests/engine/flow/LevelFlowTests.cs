/*
 * Follows a level from its first frame through moves, pauses and restarts to the verdict. The
 * tests set up a sketch with a limit and goals, make a move, let the board settle and read the
 * state. A verdict has to wait for running cascades and suspended play, so several tests stretch a
 * delay or change the status in mid-fall. Assigning gameStatus acts at once, which is why some
 * assertions follow it without another step.
 */
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class LevelFlowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_starts_with_a_full_board_a_move_and_no_match(int number)
    {
        using var game = TestGame.InLevel(number);

        // Squares that cannot hold an item must be empty, just as the others must be filled.
        Assert.All(game.Level.LC.squaresArray, square => Assert.Equal(square.CanGoInto(), square.item is not null));
        Assert.Empty(game.Level.Queries.GetMatches());
        Assert.True(AI.THIS.IsMovePossible(false));
        Assert.Equal((game.Level.LC.limit, 0), (game.Level.Limit, LevelManager.Score));
    }

    [Fact]
    public void A_plain_match_costs_a_move_scores_and_gives_the_board_back_within_a_second()
    {
        using var game = TestGame.InLevel(OneMatch);
        var start = Time.Elapsed;
        game.Swipe(TheMove).UntilSettled();

        // One of 20 moves is spent, three pieces score 10 each, and the combo is back at 0 once
        // the board rests.
        Assert.Equal((19, 1, 30, 0), (game.Level.Limit, game.Level.moveID, LevelManager.Score, game.Level.combo));
        Assert.DoesNotContain('_', game.Colours);
        Assert.InRange(Time.Elapsed - start, 0.3f, 1.1f);
    }

    /// <summary>
    /// The match clears exactly three a for 30 points. Reaching a goal exactly is enough, one piece
    /// short fails, and a second open goal fails the level too.
    /// </summary>
    [Theory]
    [InlineData("TARGETS ITEM1:3", GameState.PreWinAnimations)]
    [InlineData("TARGETS SCORE:30", GameState.PreWinAnimations)]
    [InlineData("TARGETS ITEM1:4", GameState.PreFailed)]
    [InlineData("TARGETS ITEM1:3,ITEM2:1", GameState.PreFailed)]
    internal void The_last_move_decides_the_level(string goals, GameState outcome)
    {
        using var game = TestGame.InLevel(OneMatch, "LIMIT 0/1", goals);
        Assert.Equal(outcome, game.Swipe(TheMove).UntilSettled().Level.GameStatus);
    }

    [Theory]
    [InlineData(EasyGoal, GameState.Pause, GameState.PreWinAnimations)]
    [InlineData("LIMIT 0/1", GameState.Pause, GameState.PreFailed)]
    [InlineData(EasyGoal, GameState.NPCPlaneAnim, GameState.PreWinAnimations)]
    internal void A_move_that_comes_to_rest_while_play_is_suspended_is_judged_when_it_resumes(
        string header, GameState suspension, GameState outcome)
    {
        using var game = TestGame.InLevel(OneMatch, header);
        // Suspending in mid-fall means the board comes to rest while the status forbids a verdict.
        game.Swipe(TheMove).Until(() => game.Level.bFallDownInProgress).Level.gameStatus = suspension;

        // Stands in for the last piece arriving in the very frame that stops the time.
        Time.Scale = 1;
        game.Until(() => game.Level.Activity.IsAtRest).Level.gameStatus = GameState.Playing;
        // No step lies between resuming and this check, so the assignment itself must bring the
        // verdict.
        Assert.Equal(outcome, game.Level.GameStatus);
    }

    [Fact]
    public void A_board_without_moves_is_reshuffled_after_a_continue()
    {
        using var game = TestGame.InLevel("aa.a / ???? / ???? / ????", "LIMIT 0/1");
        game.Swipe(TheMove).UntilState(GameState.PreFailed);
        // With (col + 2 * row) % 5, a colour comes once in any five neighbouring cells of a row or
        // column: row 0 reads 0 1 2 3 and row 1 reads 2 3 4 0. No single swap can then line up
        // three.
        foreach (var item in game.Level.Queries.GetItems())
            item.SetColor((item.square.col + 2 * item.square.row) % 5);

        // The moves are added before play resumes, because resuming judges the level at once and
        // would find none left.
        game.Level.Limit += 5;
        game.Level.gameStatus = GameState.Playing;
        game.UntilState(GameState.RegenLevel, limit: 4);
    }

    [Fact]
    public void The_clock_starts_with_the_first_move_and_stands_still_in_a_pause()
    {
        // A limit of 1/60 means 60 seconds. Five idle seconds cost nothing, two after the swipe
        // leave 58, and the ten in the pause are not charged.
        using var game = TestGame.InLevel(OneMatch, "LIMIT 1/60");
        Assert.Equal(60, game.Run(5).Level.Limit);
        Assert.Equal(58, game.Swipe(TheMove).Run(2).Level.Limit);

        game.Level.gameStatus = GameState.Pause;
        Assert.Equal(58, game.Run(10).Level.Limit);
        game.Level.gameStatus = GameState.Playing;
        Assert.Equal(57, game.Run(1).Level.Limit);
    }

    [Fact]
    public void Time_running_out_waits_for_a_cascade_that_may_still_win()
    {
        // The swipe clears three a, and the two b above then fall onto the third b. Only this
        // second match meets the goal, after the single second has run out.
        using var game = TestGame.InLevel("b... / b... / a... / a... / .a.. / b...", "LIMIT 1/1", "TARGETS ITEM2:3");
        game.Level.Tuning.fallDownWFS_05 = 3;
        Assert.Equal(GameState.PreWinAnimations, game.Swipe("1,4 left").UntilSettled().Level.GameStatus);
        Assert.True(game.Level.Limit < 0);
    }

    [Fact]
    public void A_double_tap_with_the_last_move_is_judged_only_after_its_cascade()
    {
        // The special clears its row, including the one a. The two b above then drop onto the b
        // below, and that meets the second goal.
        using var game = TestGame.InLevel("b.. / b.. / -a. / b..", "LIMIT 0/1", "TARGETS ITEM1:1,ITEM2:3");
        // The long delay leaves a stretch with no moves left and the goal for b still open, in
        // which a hasty verdict would be a loss.
        game.Level.Tuning.doubleTabDestroyFallDelay = 3;
        Assert.Equal(GameState.PreWinAnimations, game.DoubleTapCell(0, 2).UntilSettled().Level.GameStatus);
    }

    [Fact]
    public void An_attempt_is_counted_and_reported_with_its_goals()
    {
        using var game = TestGame.InLevel("aa.a / ==.=", "TARGETS ITEM1:9,DOUBLE_BLOCK:3");
        var start = Assert.Single(game.Analytics, entry => entry.Name == "event_level_start");
        Assert.Equal("ITEM1:9,DOUBLE_BLOCK:3", start["Targets"]);
        Assert.Equal(3, game.Level.TargetBlocks);

        // Reloading twelve steps into the move interrupts the match, so nothing from it may reach
        // the new attempt's score, limit or goals.
        game.Swipe(TheMove).Step(12).Level.dbgReloadLevel();
        game.UntilSettled();
        Assert.Equal((2, 2), (Prefs.GetInt("CurrLevelStarts"), Prefs.GetInt("ConsecutiveLossCount")));
        Assert.Equal((20, 0, 9), (game.Level.Limit, LevelManager.Score, game.Level.LC.targets[0].left));
        // 9 - 3 = 6: the new attempt counts only its own match.
        Assert.Equal(6, game.Swipe(TheMove).UntilSettled().Level.LC.targets[0].left);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("SIZE 3/3")]
    public void A_missing_or_broken_level_costs_no_life_and_leads_back_to_the_menu(string? text)
    {
        using var game = TestGame.AtLevel(2).ExpectError("Level 9999 cannot be played");
        LivesManager.Init();
        // Read after Init and before opening, so a life taken for the failed start would show.
        var lives = game.Player.Lives.LivesCount;
        game.OpenLevel(9999, text).Until(() => game.Host.Scenes.IsLoaded("mainui"));

        Assert.Equal(lives, game.Player.Lives.LivesCount);
    }

    [Fact]
    public void Game_over_ends_on_the_play_screen_before_it_is_announced()
    {
        using var game = TestGame.InLevel(OneMatch);
        var seen = new List<GameState>();
        LevelManager.OnLose += () => seen.Add(game.Level.GameStatus);
        game.Level.gameStatus = GameState.GameOver;

        // The handler records the status at the moment of the event: the change to PlayScreen is
        // already made, and the event comes once.
        Assert.Equal([GameState.PlayScreen], seen);
        Assert.True(game.Run(5).Back().Host.QuitRequested);
    }
}
