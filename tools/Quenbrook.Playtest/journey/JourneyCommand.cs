/*
 * Plays a range of seeds and prints a report for each. Run checks the numbers, plays the seeds
 * through SideBySide, prints the reports as text or JSON, and builds its return value from the
 * unfinished ones. Journey.Play stores an exception as the report's Fault, so one player's failure
 * does not hide the others' results.
 */
using System.CommandLine;

namespace Quenbrook.Playtest;

/// <summary>The command line of the <see cref="Journey"/>.</summary>
internal sealed class JourneyCommand : Command
{
    private readonly Option<int> seeds = new("--seeds") { Description = "How many players.", DefaultValueFactory = _ => 4 };
    private readonly Option<int> firstSeed = new("--first-seed") { Description = "To repeat a run.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> videos = new("--videos") { Description = "The players watch the free videos offered." };
    private readonly Option<bool> json = new("--json") { Description = "One object a line in place of the summary." };

    public JourneyCommand() : base("journey", "New players who never pay play every level, from the title, over days.")
    {
        Options.Add(seeds);
        Options.Add(firstSeed);
        Options.Add(videos);
        Options.Add(json);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // Enumerable.Range throws on a negative count, and a count of 0 would leave nobody to
        // report on.
        if (line.GetValue(seeds) < 1 || line.GetValue(firstSeed) < 0)
            return Outcome.Fail("--seeds takes a number from 1 up, and --first-seed one from 0 up.");

        // With --first-seed 3 and --seeds 4 the players get seeds 3 to 6; --seeds 1 repeats a
        // single one.
        var runs = SideBySide.Map(
            [.. Enumerable.Range(line.GetValue(firstSeed), line.GetValue(seeds))], seed => Journey.Play(seed, line.GetValue(videos)));
        foreach (var run in runs)
            Console.WriteLine(line.GetValue(json) ? run.ToJson() : run.ToText());
        return Outcome.Of(runs.Where(run => !run.Finished).Select(run => $"Seed {run.Seed}, level {run.Reached}: {run.Fault}"));
    }
}
