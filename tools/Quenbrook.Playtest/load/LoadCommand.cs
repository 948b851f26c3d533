using System.CommandLine;

namespace Quenbrook.Playtest;

/// <summary>The command line of the server's load test.</summary>
internal sealed class LoadCommand : Command
{
    private readonly Option<int> players = new("--players") { Description = "Accounts on the server.", DefaultValueFactory = _ => 100_000 };
    private readonly Option<int> seconds = new("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 20 };
    private readonly Option<bool> json = new("--json") { Description = "One object in place of the table." };

    public LoadCommand() : base("load", "Fills a server with players and clans, and measures it under the calls that games make.")
    {
        Options.Add(players);
        Options.Add(seconds);
        Options.Add(json);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        if (line.GetValue(players) < 1 || line.GetValue(seconds) < 1)
            return Outcome.Fail("--players and --seconds take a number from 1 up.");

        using var server = new TestServer();
        var run = new LoadRun(server.Address, Population.Fill(server, line.GetValue(players)));
        var report = run.Measure(TimeSpan.FromSeconds(line.GetValue(seconds))).GetAwaiter().GetResult();
        Console.WriteLine(line.GetValue(json) ? report.ToJson() : report.ToTable());
        return Outcome.Of(report.Failures);
    }
}
