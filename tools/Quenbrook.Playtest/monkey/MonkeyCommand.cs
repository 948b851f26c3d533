/*
 * Plays a batch of random players side by side, one for each seed, and sums up how they fared. The
 * constructor registers the options and makes Run the action. Run checks the numbers, hands each
 * seed to Monkey.Play, prints the totals as a sentence or as JSON, and turns the fault stories
 * into the result through Outcome.Of.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quenbrook.Playtest;

/// <summary>The command line of the <see cref="Monkey"/>.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> minutes = new("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> seeds = new("--seeds") { Description = "How many players.", DefaultValueFactory = _ => 8 };
    private readonly Option<int> firstSeed = new("--first-seed") { Description = "To repeat a run.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> json = new("--json") { Description = "One object in place of the sentence." };

    public MonkeyCommand() : base("monkey", "Mistreats the whole game at random, and looks for errors and dead ends.")
    {
        Options.Add(minutes);
        Options.Add(seeds);
        Options.Add(firstSeed);
        Options.Add(json);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // A negative seed would give Monkey.Play a negative index into its start levels; 0 is a
        // valid one.
        if (line.GetValue(minutes) < 1 || line.GetValue(seeds) < 1 || line.GetValue(firstSeed) < 0)
            return Outcome.Fail("--minutes and --seeds take a number from 1 up, and --first-seed one from 0 up.");

        var length = TimeSpan.FromMinutes(line.GetValue(minutes));
        // Seeds run on from the first: --first-seed 5 with --seeds 3 plays 5, 6 and 7.
        var runs = SideBySide.Map([.. Enumerable.Range(line.GetValue(firstSeed), line.GetValue(seeds))], seed => Monkey.Play(seed, length));
        var gameMinutes = (int)runs.Sum(run => run.Played.TotalMinutes);
        // A soft lock carries a fault text too, so it is kept out of the errors and each failed
        // run counts once.
        var (errors, softLocks) = (runs.Count(run => run is { Fault: not null, IsSoftLock: false }), runs.Count(run => run.IsSoftLock));
        Console.WriteLine(line.GetValue(json)
            ? JsonSerializer.Serialize(new { gameMinutes, errors, softLocks })
            : $"{gameMinutes} minutes of play, {errors} errors, {softLocks} soft locks.");
        return Outcome.Of(runs.Select(run => run.Fault).OfType<string>());
    }
}
