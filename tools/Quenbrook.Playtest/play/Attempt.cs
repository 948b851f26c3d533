/*
 * Plays one level once with one seed and records the outcome, whatever goes wrong. Play starts an
 * empty game and calls Watch, which opens the level, lets AutoPlayer finish it and has Invariants
 * check each settled board. An exception ends only this attempt: Note sorts it into refused, stuck
 * or error.
 */
using System.Diagnostics;

namespace Quenbrook.Playtest;

/// <summary>How one run of the automatic player went.</summary>
internal sealed record Attempt(int Seed)
{
    public bool Won { get; private set; }

    public bool Stuck { get; private set; }

    /// <summary>The reader rejected the level's text.</summary>
    public bool Refused { get; private set; }

    public List<string> Violations { get; } = [];

    public List<string> Errors { get; } = [];

    public int Score { get; private set; }

    public int Stars { get; private set; }

    /// <summary>Moves or seconds left when it was decided.</summary>
    public int LimitLeft { get; private set; }

    public float PercentOfGoals { get; private set; }

    public double GameSeconds { get; private set; }

    public double WallSeconds { get; private set; }

    public string? Complaint { get; private set; }

    /// <summary>
    /// Neither a loss nor a refusal makes a run unclean by itself.
    /// </summary>
    public bool IsClean => !Stuck && Violations.Count == 0 && Errors.Count == 0;

    /// <summary>Plays a level to its result, the bonus included, and checks every settled board on the way.</summary>
    public static Attempt Play(LevelSource source, int seed)
    {
        var attempt = new Attempt(seed);
        var started = Stopwatch.GetTimestamp();
        try
        {
            using var game = TestGame.Empty(new TestSetup { Seed = seed });
            attempt.Watch(game, source);
        }
        catch (Exception exception)
        {
            attempt.Note(exception);
        }

        // Taken after the game is disposed, so it covers the start and the teardown as well as the
        // play.
        attempt.WallSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        return attempt;
    }

    private void Watch(TestGame game, LevelSource source)
    {
        try
        {
            var level = game.OpenLevel(source.Number, source.Text).Level;
            var invariants = new Invariants(game);
            Won = new AutoPlayer(game, Seed)
            {
                Settled = () => Violations.AddRange(invariants.Violations().Select(line => $"after move {level.moveID}: {line}")),
            }.PlayToTheEnd();
            (LimitLeft, PercentOfGoals) = (level.Limit, level.Goals.GetPercentTargetsCompleted());
            // The limit was read before this wait, while Score and Stars are read after it, so
            // that they include the bonus.
            if (Won)
                game.UntilState(GameState.Win, limit: 120);
            (Score, Stars) = (level.Scoring.Score, level.stars);
        }
        finally
        {
            // Also runs when the play throws, while the game still exists, so failed runs keep
            // their game time.
            GameSeconds = game.Host.Time.RealElapsed;
        }
    }

    private void Note(Exception exception)
    {
        // A playtest fault explains itself by its message; anything else keeps its type and stack
        // trace.
        Complaint = exception is PlaytestException ? exception.Message : exception.ToString();
        Refused = Complaint.Contains("cannot be played", StringComparison.Ordinal);
        // The kind of failure is told by its wording alone. AutoPlayer's "Still waiting after 1000
        // turns" counts as stuck because of how it begins; reworded, it would land in Errors.
        Stuck = Complaint.StartsWith("Still waiting", StringComparison.Ordinal);
        if (!Stuck && !Refused)
            Errors.Add(Complaint);
    }
}
