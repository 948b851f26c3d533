/*
 * Turns the options of the play command into a list of level sources, has LevelReport play them,
 * and prints one line per report. Run checks the options first and stops with a failure before
 * anything is played; Sources signals a bad choice of levels by returning null.
 */
using System.CommandLine;

namespace Quenbrook.Playtest;

/// <summary>The command line of the automatic player.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> levels = new("--levels") { Description = "Such as 1-10, or 3,7,20-22. Default: all." };
    private readonly Option<FileInfo[]> files = new("--file") { Description = "Level texts.", AllowMultipleArgumentsPerToken = true };
    private readonly Option<int> seeds = new("--seeds") { Description = "Runs of each level.", DefaultValueFactory = _ => 10 };
    private readonly Option<bool> json = new("--json") { Description = "One object a line in place of the table." };

    public PlayCommand() : base("play", "Plays levels automatically, and checks every settled board.")
    {
        Options.Add(levels);
        // A path that does not exist becomes a parse error, so Run is not reached with it.
        Options.Add(files.AcceptExistingOnly());
        Options.Add(seeds);
        Options.Add(json);
        SetAction(Run);
    }

    /// <summary>
    /// Counts every file in the folder, and the default range ends at this count, so a stray file
    /// there would add a level number.
    /// </summary>
    public static int BuiltInLevels => Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", "Levels")).Length;

    private int Run(ParseResult line)
    {
        if (line.GetValue(seeds) < 1)
            return Outcome.Fail("--seeds takes a number from 1 up.");
        if (Sources(line.GetValue(files) ?? [], line.GetValue(levels)) is not { } sources)
            return Outcome.Fail("Give either --file, or --levels with numbers and ranges such as 1-10.");

        var reports = LevelReport.Play(sources, line.GetValue(seeds));
        if (!line.GetValue(json))
            Console.WriteLine(LevelReport.TableHeading);
        foreach (var report in reports)
            Console.WriteLine(line.GetValue(json) ? report.ToJson() : report.ToRow());
        // The failures of all reports are flattened into one sequence, which decides the exit
        // code.
        return Outcome.Of(reports.SelectMany(report => report.Failures));
    }

    private static List<LevelSource>? Sources(FileInfo[] texts, string? ranges)
    {
        // Files and ranges exclude each other: giving both yields null, which Run reports as a
        // usage error.
        if (texts.Length > 0)
            return ranges is null ? [.. texts.Select(file => LevelSource.OfText(file.Name, File.ReadAllText(file.FullName)))] : null;

        var sources = new List<LevelSource>();
        foreach (var range in (ranges ?? $"1-{BuiltInLevels}").Split(','))
        {
            // Text that is not a number becomes 0, which the next check rejects: "5-x" gives 5 and
            // 0, and "-3" gives 0 and 3. A lone "7" is both first and last end, so it yields one
            // level.
            var ends = range.Split('-').Select(end => int.TryParse(end, out var number) ? number : 0).ToArray();
            if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > 10_000)
                return null;
            // Both ends are included, so 20-22 adds 3 levels; overlapping ranges repeat theirs.
            sources.AddRange(Enumerable.Range(ends[0], ends[^1] - ends[0] + 1).Select(LevelSource.BuiltIn));
        }

        return sources;
    }
}
