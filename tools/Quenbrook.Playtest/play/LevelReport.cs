/*
 * Runs the automatic player on a list of levels and sums up each level's attempts as a table row
 * or as JSON. Play makes a job for each level and seed, runs them side by side and deals the
 * attempts back to their levels. The totals are worked out from Runs whenever they are asked for.
 */
using System.Text.Json;

namespace Quenbrook.Playtest;

/// <summary>The automatic player's runs of one level, summed up.</summary>
internal sealed record LevelReport(LevelSource Level, IReadOnlyList<Attempt> Runs)
{
    /// <summary>
    /// The column widths are matched by hand to the format in ToRow, so change both together.
    /// </summary>
    public const string TableHeading =
        "level         runs  wins  stuck  violations  errors | 0/1/2/3 stars  lowest  median   top ¼  left | lost at   speed";

    public int Wins => Runs.Count(run => run.Won);

    public bool Refused => Runs.Any(run => run.Refused);

    /// <summary>One line for each run that went wrong, with its seed.</summary>
    public IEnumerable<string> Failures => Runs.Where(run => !run.IsClean)
        .Select(run => $"Level {Level.Name}, seed {run.Seed}: {string.Join("; ", run.Violations.Take(2).Append(run.Complaint).OfType<string>())}");

    public static IReadOnlyList<LevelReport> Play(IReadOnlyList<LevelSource> levels, int seeds)
    {
        var jobs = levels.SelectMany(level => Enumerable.Range(1, seeds).Select(seed => (level, seed))).ToList();
        // Relies on the results coming back in the order of the jobs: with 2 levels and 3 seeds,
        // the first 3 attempts belong to the first level. Chunk throws if seeds is below 1.
        return [.. levels.Zip(SideBySide.Map(jobs, job => Attempt.Play(job.level, job.seed)).Chunk(seeds), (level, runs) => new LevelReport(level, runs))];
    }

    /// <summary>
    /// A built-in level is written as a number and a text by its name; the cast to object lets one
    /// property hold either.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(new
    {
        level = Level.Text is null ? (object)Level.Number : Level.Name,
        runs = Runs.Count,
        wins = Wins,
        stuck = Runs.Count(run => run.Stuck),
        violations = Runs.Sum(run => run.Violations.Count),
        errors = Runs.Sum(run => run.Errors.Count),
        refused = Refused,
        gameSeconds = Math.Round(Runs.Sum(run => run.GameSeconds), 1),
        wallSeconds = Math.Round(Runs.Sum(run => run.WallSeconds), 3),
    });

    /// <summary>Right of the first bar are the wins: their stars, scores and the limit left. Then the goals reached in losses.</summary>
    public string ToRow()
    {
        // One refused run replaces the whole row.
        if (Refused)
            return $"{Level.Name,-12} refused: {Runs[0].Complaint}";

        var wins = Runs.Where(run => run.Won).ToList();
        var stars = string.Join('/', Enumerable.Range(0, 4).Select(count => wins.Count(run => run.Stars == count)));
        var scores = wins.Select(run => run.Score).ToList();
        // Without any loss this shows 0, as an empty list does in Quantile.
        var lostAt = Quantile(Runs.Where(run => !run.Won).Select(run => (int)run.PercentOfGoals), 0.5);
        // Whole-number division rounds the win rate down: 7 of 8 is 87%. The speed divides summed
        // game time by summed wall time, so running side by side does not raise it.
        return $"{Level.Name,-12} {Runs.Count,5} {100 * Wins / Runs.Count,4}% {Runs.Count(run => run.Stuck),6} "
            + $"{Runs.Sum(run => run.Violations.Count),11} {Runs.Sum(run => run.Errors.Count),7} | {stars,13} "
            + $"{Quantile(scores, 0),7} {Quantile(scores, 0.5),7} {Quantile(scores, 0.75),7} "
            + $"{Quantile(wins.Select(run => run.LimitLeft), 0.5),5} | {lostAt,6}% "
            + $"{Runs.Sum(run => run.GameSeconds) / Runs.Sum(run => run.WallSeconds),6:0}x";
    }

    private static int Quantile(IEnumerable<int> values, double share)
    {
        var sorted = values.Order().ToList();
        // Picks an existing value and never averages: of 8 values, 0.75 takes the seventh
        // smallest, and 0.5 of 4 values takes the third. An empty list gives 0.
        return sorted.ElementAtOrDefault((int)(sorted.Count * share));
    }
}
