/*
 * Runs the measurements of Benchmarks one after another and prints them together, as a table or as
 * JSON. Those that return samples are first reduced to a percentile; the others arrive as a single
 * number. Nothing is printed until the last one has finished.
 */
using System.CommandLine;
using System.Text.Json;

namespace Quenbrook.Playtest;

/// <summary>The command line of the <see cref="Benchmarks"/>.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<bool> json = new("--json") { Description = "One object in place of the table." };

    public BenchCommand() : base("bench", "Measures frames, loading and memory, drawing in software at 540x960.")
    {
        Options.Add(json);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        var board = Benchmarks.BusyBoardFrames();
        var figures = new Dictionary<string, double>
        {
            ["frameP50Ms"] = Percentile(board, 50),
            ["frameP99Ms"] = Percentile(board, 99),
            ["mapFrameP99Ms"] = Percentile(Benchmarks.MapFrames(), 99),
            ["idleBytesPerFrame"] = Benchmarks.IdleBytesPerFrame(),
            ["levelLoadMs"] = Percentile(Benchmarks.LevelLoads(), 50),
            ["heapGrowthMb"] = Benchmarks.HeapGrowthMb(),
        }.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));

        Console.WriteLine(line.GetValue(json)
            ? JsonSerializer.Serialize(figures)
            : string.Join('\n', figures.Select(figure => $"{figure.Key,-20}{figure.Value,10:F2}")));
    }

    /// <summary>
    /// Rounds the rank down and does not interpolate: ten samples at 50 give 9 * 50 / 100 = 4, the
    /// fifth smallest. An empty list throws.
    /// </summary>
    private static double Percentile(List<double> samples, int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
