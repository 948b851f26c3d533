/*
 * Plays the built-in levels automatically, and tests the checker that such play relies on. The
 * first test needs the second: an empty list of failures means something only if broken boards are
 * noticed.
 */
namespace Quenbrook.Tests;

public sealed class AutomaticPlayTests
{
    [Fact]
    public void Every_shipped_level_is_played_to_its_end_with_a_sound_board_after_each_move()
    {
        var levels = Enumerable.Range(1, PlayCommand.BuiltInLevels).Select(LevelSource.BuiltIn).ToList();

        var reports = LevelReport.Play(levels, seeds: 1);

        Assert.DoesNotContain(reports, report => report.Refused);
        Assert.Empty(reports.SelectMany(report => report.Failures));
    }

    [Fact]
    public void The_checks_notice_a_broken_board()
    {
        using var game = TestGame.InLevel("aa.a / .... / .... / ....");
        var invariants = new Invariants(game);
        // The untouched board must pass first, so that the faults found later come from the two
        // changes below.
        Assert.Empty(invariants.Violations());

        game.ItemAt(0, 0).Position += Vector2.One;
        // Emptying a bottom square strands its item and opens a gap under the item above, which
        // gives two of the faults.
        game.SquareAt(1, 3).item = null;

        var found = string.Join('\n', invariants.Violations());
        Assert.All(["out of place", "on no square", "could still fall"], fault => Assert.Contains(fault, found));
    }

    [Fact]
    public void A_text_that_the_reader_rejects_is_reported_as_refused_and_not_as_an_error()
    {
        var attempt = Attempt.Play(LevelSource.OfText("broken", "SIZE 40/40"), seed: 1);
        Assert.True(attempt is { Refused: true, IsClean: true });
    }
}
