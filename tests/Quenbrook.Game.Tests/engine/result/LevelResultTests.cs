/*
 * Covers the end of a level: lives, stored progress, the bonus, its skipping, the report and the
 * offers to continue. A typical test plays the standard match, which wins with 330 points, namely
 * 3 * 10 for the pieces and 3 * 100 for their arrival. What is left of the limit then becomes
 * specials that go off before the state turns to Win. The report and the stored values are read
 * after that.
 */
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class LevelResultTests
{
    private const string RoomyBoard = "aa.a.. / ...... / ...... / ......";

    /// <summary>
    /// Starting the attempt takes one life, or none while lives are infinite. Either way the win
    /// must end at the number noted before the attempt.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(600, 0)]
    public void A_win_gives_back_the_life_that_the_attempt_took(int infiniteSeconds, int taken)
    {
        using var game = TestGame.AtLevel(2);
        LivesManager.Init();
        game.Player.DeductLive();
        if (infiniteSeconds > 0)
            LivesManager.Instance.AddInfinityLives(infiniteSeconds);
        var lives = game.Player.Lives.LivesCount;

        Assert.Equal(lives - taken, game.Play(OneMatch, EasyGoal, "LIMIT 0/1").Player.Lives.LivesCount);
        Assert.Equal(lives, game.Win().Player.Lives.LivesCount);
    }

    [Fact]
    public void A_win_is_booked_and_reported()
    {
        using var game = TestGame.AtLevel(1).Play(1, OneMatch, EasyGoal, "STARS 100/300/900").Win();

        // 330 points pass 100 and 300 but not 900, which makes two stars.
        Assert.Equal((2, 2), (game.Player.CurrentMatchThreeLevel, Prefs.GetInt("Level.001.StarsCount")));
        Assert.Equal((0, false), (Prefs.GetInt("ConsecutiveLossCount"), Prefs.HasKey("CurrLevelStarts")));
        var report = game.LevelOverReport;
        Assert.Equal((1, "won", 330), (report.Number("level_id"), report["level_win"], report.Number("total_score_made")));
        // 19 of 20 moves are left, which is 95 percent. The 10 gems come without extras, since
        // level 1 makes no specials from the moves left.
        Assert.Equal((95, 10), (report.Number("limit_left_percentage"), report.Number("gems_earned")));
    }

    /// <summary>
    /// Seven of eight moves remain and give seven specials, except in level 1. Twelve seconds give
    /// three, and a clock below zero gives none.
    /// </summary>
    [Theory]
    [InlineData(1, "LIMIT 0/8", 0, 0)]
    [InlineData(2, "LIMIT 0/8", 0, 7)]
    [InlineData(2, "LIMIT 1/60", 12, 3)]
    [InlineData(2, "LIMIT 1/60", -2, 0)]
    public void What_is_left_of_the_limit_becomes_specials_that_pay_coins(int number, string limit, int secondsLeft, int specials)
    {
        using var game = TestGame.AtLevel(number).Play(number, RoomyBoard, EasyGoal, limit);
        var level = game.Level;
        game.Swipe(TheMove).UntilState(GameState.PreWinAnimations);
        // Replaced only once the bonus phase has begun, so the specials are worked out from this
        // value; 0 in the data keeps the real remainder.
        if (secondsLeft != 0)
            level.Limit = secondsLeft;
        // Each special adds 100 points when placed, so this score shows that the last one is on
        // the board before they are counted.
        game.Until(() => level.Scene.Banners.IsSkipTextShown).Until(() => LevelManager.Score == 330 + 100 * specials).Run(0.5f);
        Assert.Equal(specials, level.Queries.GetAllExtaItems().Count);

        game.UntilState(GameState.Win);
        Assert.Empty(level.Queries.GetAllExtaItems());
        Assert.True(level.Bonus.bonusCount >= 10 + specials);
        Assert.Equal(specials == 0 ? level.Limit : 0, level.Limit);
    }

    [Fact]
    public void Rainbows_can_go_off_before_the_rest()
    {
        using var game = TestGame.AtLevel(1).Play(1, "aa.a.. / ...... / !..... / .....@", EasyGoal);
        // Both are fetched before the swipe and followed as objects, since their cells may change.
        var (firecracker, rainbow) = (game.ItemAt(0, 2), game.ItemAt(5, 3));
        game.Level.Tuning.bPreWinAnimDetonateAllAtOnce = false;
        game.Swipe(TheMove).Until(() => rainbow.bDestroyed);
        Assert.False(firecracker.Destroying || firecracker.bDestroyed);
        // 10 for the win plus one for each of the two specials on the board.
        Assert.True(game.UntilState(GameState.Win).Level.Bonus.bonusCount >= 12);
    }

    [Fact]
    public void A_tap_skips_the_bonus_once_it_is_offered_and_loses_nothing()
    {
        using var game = TestGame.InLevel("aa.a.. / ...... / ...... / .....|", EasyGoal, "LIMIT 0/6");
        // This tap comes before the skip is offered and must do nothing.
        game.Swipe(TheMove).UntilState(GameState.PreWinAnimations).TapCell(0, 0);
        Assert.Equal(GameState.PreWinAnimations, game.Level.GameStatus);

        game.Until(() => game.Level.Scene.Banners.IsSkipTextShown).TapCell(0, 0);
        Assert.Equal(GameState.Win, game.Level.GameStatus);
        // Five of six moves are left: each is worth 100 points and a coin even though the bonus is
        // skipped, and the special already on the board adds the last coin.
        Assert.Equal((330 + 5 * 100, 10 + 5 + 1), (LevelManager.Score, game.Run(5).Level.Bonus.bonusCount));
        // 830 points stay below the 1000 that the first star takes here, so no stars are stored.
        Assert.False(Prefs.HasKey("Level.002.StarsCount"));
    }

    [Fact]
    public void Nothing_changes_the_result_after_a_skip_in_mid_cascade()
    {
        using var game = TestGame.InLevel(RoomyBoard, EasyGoal);
        // More than 12 coins means that the specials have begun to go off, so the skip lands in
        // the middle of the cascade.
        game.Swipe(TheMove).Until(() => game.Level.Bonus.bonusCount > 12).TapCell(0, 0);
        var result = (LevelManager.Score, game.Level.Bonus.bonusCount);

        // Five more seconds let leftover effects run out; neither score nor coins may move, and
        // the report must carry the same score.
        Assert.Equal(result, (game.Run(5).Level.Scoring.Score, game.Level.Bonus.bonusCount));
        Assert.Equal(result.Score, game.LevelOverReport.Number("total_score_made"));
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("skip")]
    public void A_replay_is_reported_as_one_under_its_own_number(string outcome)
    {
        // The player stands at level 9 and replays level 1, so a report using the player's own
        // level would show 9.
        using var game = TestGame.AtLevel(9).Replay(1, OneMatch, outcome == "lost" ? "LIMIT 0/1" : EasyGoal);
        if (outcome == "won")
            game.Win();
        else if (outcome == "lost")
            game.Swipe(TheMove).UntilPopup(eGamePopups.PREFAILED_INGAME).Tap("GiveUp").Run(1);
        else
            game.Level.Result.LevelSkipEvent();

        var report = game.LevelOverReport;
        Assert.Equal((1, outcome, "True"), (report.Number("level_id"), report["level_win"], report["level_replay"]));
        // Even a won replay must not move the player's progress.
        Assert.Equal(9, game.Player.CurrentMatchThreeLevel);
    }

    [Fact]
    public void Continue_offers_step_through_their_list_and_boosters_are_reported_once()
    {
        using var game = TestGame.InLevel(OneMatch);
        var (level, offers) = (game.Level, LoadedGameConfigurations.Instance.RewardConfig.ExtraMovesConfig.ContinueConfigList);
        // One use is listed directly and two go through CountUse, which must merge them into a
        // single entry with the count 2.
        level.Stats.boostersUsedList.Add(new(BoostType.Rainbow, 1));
        level.Stats.CountUse(BoostType.Shovel);
        level.Stats.CountUse(BoostType.Shovel);
        // The last offer is appended once more because, past the end of the list, it is repeated.
        foreach (var offer in offers.Append(offers[^1]))
        {
            // Each failure moves on by one offer, so the status is set anew before every request.
            level.gameStatus = GameState.PreFailed;
            Assert.Same(offer, level.Result.GetContinueConfingNew());
        }

        level.Result.LevelSkipEvent();
        Assert.Equal(
            ["booster_used_Rainbow 1", "booster_used_Shovel 2"],
            game.LevelOverReport.Parameters.Select(entry => $"{entry.Name} {entry.Value}")
                .Where(text => text.Contains("_used_")));
    }
}
