/*
 * Checks the counter, the goals and the score bar shown during a level. Values are set directly on
 * the level, a few frames are stepped, and the controls are read back. Count collects the plays of
 * one sound into a list that keeps growing after it is returned, so the tests can read the number
 * of warnings at each step.
 */
namespace Quenbrook.Tests;

public sealed class LevelHudTests
{
    [Fact]
    public void The_moves_counter_warns_once_for_each_fall_to_five()
    {
        using var game = TestGame.InLevelText(LevelEndings.Text("LIMIT 0/6"));
        var (label, alerts) = (Limit(game), Count(game, Sounds.alert));

        // Select is lazy, so the values are set one after another only when ToList runs in the
        // assertion.
        var seen = new[] { 6, 5, 4, 9, 5 }.Select(moves =>
        {
            game.Level.Limit = moves;
            game.Step(2);
            return (label.Text, Red: label.Colour != Colour.White, alerts.Count);
        });

        // Going from 5 to 4 gives no second warning. Rising to 9 clears the red and arms the
        // warning again, so the next 5 brings the count to 2.
        Assert.Equal([("6", false, 0), ("5", true, 1), ("4", true, 1), ("9", false, 1), ("5", true, 2)], seen.ToList());
    }

    [Fact]
    public void The_clock_shows_minutes_warns_once_at_thirty_seconds_and_stops_at_zero()
    {
        using var game = TestGame.InLevelText(LevelEndings.Text("LIMIT 1/65"));
        var (label, alerts) = (Limit(game), Count(game, Sounds.timeOut));

        var seen = new[] { 65, 30, 29, -3 }.Select(seconds =>
        {
            game.Level.Limit = seconds;
            game.Step(2);
            return (label.Text, alerts.Count);
        });

        // 65 seconds read as 01:05, and -3 is shown as 00:00. The warning at 30 is not repeated at
        // 29.
        Assert.Equal([("01:05", 0), ("00:30", 1), ("00:29", 1), ("00:00", 1)], seen.ToList());
    }

    [Fact]
    public void A_finished_goal_shows_its_tick_in_place_of_its_count()
    {
        using var game = TestGame.Empty().Fail(12);
        // The failed level leaves its first goal finished and its second open, which gives one
        // icon of each sort.
        var (done, open) = (game.Level.LC.targets[0].transIcon!, game.Level.LC.targets[1]);

        Assert.Equal((true, false), (done.Find("tick")!.Active, done.Find("count")!.Active));
        Assert.Equal(Util.ToString(open.left), ((Label)open.transIcon!.Find("count")!).Text);
    }

    [Fact]
    public void The_score_bar_marks_the_star_scores_and_fills_no_further_than_the_third()
    {
        using var game = TestGame.InLevelText(LevelEndings.Text("STARS 1000/2000/4000"));
        var bar = ProgressBarScript.Instance!;
        var markers = bar.Children.Where(child => child.Name == "Star").ToList();

        game.Level.PopupScore(2000, Vector2.Zero);
        // Positions count from the middle of the bar. The first star is at 1000 of 4000, a quarter
        // of the width and so a quarter left of the middle, and the second, at 2000, is at 0.
        Assert.Equal([-bar.Rect.Width / 4, 0], markers.Take(2).Select(marker => marker.Position.X));
        Assert.Equal([true, true, false], markers.Select(marker => marker.Children[0].Active));
        Assert.Equal(0.5f, bar.Fill);

        // The total is now 11000, well over the third star's 4000, and the fill must stop at 1.
        game.Level.PopupScore(9000, Vector2.Zero);
        Assert.Equal(1, bar.Fill);
    }

    private static Label Limit(TestGame game) => (Label)game.Level.Scene.Hud.Find("Limit")!;

    private static List<AudioClip> Count(TestGame game, AudioClip wanted)
    {
        SoundBase.Init();
        // Stepping before the handler is attached keeps sounds from the level's opening out of the
        // list.
        game.Step(2);
        List<AudioClip> plays = [];
        AudioSystem.Of(game.Host).Played += clip => plays.AddRange(clip == wanted ? [clip] : []);
        return plays;
    }
}
