/*
 * Starts a test server, fills it through Population, lets LoadRun drive it and prints the
 * resulting LoadReport as JSON or a table. The constructor registers the option objects, and the
 * handler reads the values back through the same objects.
 */
using System.CommandLine;

namespace Quenbrook.Playtest;

/// <summary>The command line of the server's load test.</summary>
internal sealed class LoadCommand : Command
{
    private readonly Option<int> players = new("--players") { Description = "Accounts on the server.", DefaultValueFactory = _ => 100_000 };
    private readonly Option<int?> accounts = new("--accounts") { Description = "Sign-in accounts on the server; as many as players by default." };
    private readonly Option<int> seconds = new("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 20 };
    private readonly Option<bool> json = new("--json") { Description = "One object in place of the table." };

    public LoadCommand() : base("load", "Fills a server with players and clans, and measures it under the calls that games make.")
    {
        Options.Add(players);
        Options.Add(accounts);
        Options.Add(seconds);
        Options.Add(json);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var (residents, signIns) = (line.GetValue(players), line.GetValue(accounts) ?? line.GetValue(players));
        // TrafficMix.Draw picks from the residents and redraws until one fits the call, so it
        // needs at least one resident, and at least one with a sign-in account for the returning
        // sign-in.
        if (residents < 1 || signIns < 1 || line.GetValue(seconds) < 1)
            return Outcome.Fail("--players, --accounts and --seconds take a number from 1 up.");

        using var server = new TestServer();
        var run = new LoadRun(server.Address, Population.Fill(server, residents, signIns));
        // The handler is synchronous, so it blocks here; the server stays up until the report is
        // printed.
        var report = run.Measure(TimeSpan.FromSeconds(line.GetValue(seconds))).GetAwaiter().GetResult();
        Console.WriteLine(line.GetValue(json) ? report.ToJson() : report.ToTable());
        return Outcome.Of(report.Failures);
    }
}
