/*
 * Checks how skill points are won, lost and worn away by time, and which skill level they give.
 * Two stores matter here: the main points under the "SkillPoints" preference, and the points saved
 * with a level, which a replay of that level uses instead. The tests set the points and the
 * level's tuning lines first, then win, leave, minimise or restart, and read both stores to see
 * which one moved.
 */
using System.Globalization;
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class PlayerSkillTests
{
    /// <summary>
    /// Wears points away at 10 per 24 hours, up to 50, and sets an extra loss of -10.
    /// </summary>
    private static readonly string[] Decay =
    [
        "offlineSkillPtReduction_XHrs 24", "offlineSkillPtReduction_AmtPerXHrs 10",
        "offlineSkillPtReduction_AmtMax 50", "offlineSkillPtReduction_PostLoss -10",
    ];

    [Theory]
    [InlineData(99, PlayerSkillLevel.SL_1)]
    [InlineData(100, PlayerSkillLevel.SL_2)]
    [InlineData(250, PlayerSkillLevel.SL_3)]
    [InlineData(10000, PlayerSkillLevel.SL_5)]
    internal void Points_give_the_skill_level(int points, PlayerSkillLevel level)
    {
        using var game = TestGame.AtLevel(2);
        PlayerSkill.SetSkillPoints(points);
        Assert.Equal(level, game.Play(OneMatch).Level.playerSkillLevel);
    }

    /// <summary>
    /// The limit starts at 20, so 10 moves left is exactly half and costs nothing. With 9 left the
    /// loss is -20 plus the offline -10, giving 250 - 30 = 220, and 15 - 30 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(250, 10, 250)]
    [InlineData(250, 9, 220)]
    [InlineData(15, 0, 0)]
    public void Leaving_is_a_loss_once_more_than_half_of_the_limit_is_used(int before, int movesLeft, int after)
    {
        using var game = TestGame.AtLevel(2);
        PlayerSkill.SetSkillPoints(before);
        PlayerSkill.SetOfflineConsecutiveLossSPDelta(-10);
        game.Play(OneMatch, "SPDeltaLoss -20").Level.Limit = movesLeft;
        game.Level.Result.LevelSkipEvent();
        Assert.Equal(after, Prefs.GetInt("SkillPoints"));
    }

    [Fact]
    public void A_first_win_adds_points_and_saves_those_that_the_level_was_played_at()
    {
        using var game = TestGame.InLevel(OneMatch, EasyGoal, "SPDeltaWin 15").Win();
        Assert.Equal((265, 250), (Prefs.GetInt("SkillPoints"), game.Player.LevelSaveDataList.Of(2).SkillPoints));
    }

    /// <summary>
    /// Half of the loss comes off the level's 120 points, and a half point rounds to the even
    /// number: 120 - 2.5 gives 118 and 120 - 3.5 gives 116. With the third star at 30 the level
    /// keeps its 120.
    /// </summary>
    [Theory]
    [InlineData(-5, "STARS 10/20/9999999", 118)]
    [InlineData(-7, "STARS 10/20/9999999", 116)]
    [InlineData(-7, "STARS 10/20/30", 120)]
    public void A_replay_that_wins_no_new_star_eases_only_that_level(int loss, string stars, int levelPoints)
    {
        using var game = TestGame.AtLevel(5);
        game.Player.SaveSkillPoints(1, 120);
        game.Replay(1, OneMatch, EasyGoal, stars, $"SPDeltaLoss {loss}").Win();

        Assert.Equal(levelPoints, game.Player.LevelSaveDataList.Of(1).SkillPoints);
        Assert.False(Prefs.HasKey("SkillPoints"));
    }

    /// <summary>
    /// Nothing is lost before 24 hours. After that the cost follows the hours rather than whole
    /// days: 30 / 24 × 10 = 12.5 takes 250 to 238, while 1000 hours reach the cap of 50.
    /// </summary>
    [Theory]
    [InlineData(23, 250, 0)]
    [InlineData(30, 238, -10)]
    [InlineData(1000, 200, -10)]
    public void Time_away_costs_points_in_any_culture_and_time_zone(int hours, int points, int extraLoss)
    {
        using var game = TestGame.InLevel(OneMatch, Decay).SetTimeZone(TimeSpan.FromHours(9));
        var culture = CultureInfo.CurrentCulture;
        // These separators change how a time is written as text, so a saved time that depended on
        // the culture would not read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { TimeSeparator = ".", PMDesignator = "ip." } };
        game.Minimise(TimeSpan.FromHours(hours));
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((points, extraLoss), (game.Level.Skill.GetSkillPoints(), PlayerSkill.GetOfflineConsecutiveLossSPDelta()));
    }

    [Fact]
    public void Time_away_before_a_replay_comes_off_the_main_points()
    {
        using var game = TestGame.AtLevel(5);
        game.Player.SaveSkillPoints(1, 120);
        game.Replay(1, OneMatch, Decay).Quit().Restart(TimeSpan.FromHours(30)).WithCoreServices().Replay(1, OneMatch, Decay);

        // The 30 hours take the main points from 250 to 238, while the replayed level still runs
        // on its own 120.
        Assert.Equal((238, 120), (Prefs.GetInt("SkillPoints"), game.Level.Skill.GetSkillPoints()));
    }
}
