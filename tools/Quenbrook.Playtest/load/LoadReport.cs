/*
 * Condenses the samples of a measured run into totals, percentiles and grouped failures. Both
 * output forms compute their figures from the same sample list on demand, through the same
 * Percentile method. Failed calls stay in the counts and the timings.
 */
namespace Quenbrook.Playtest;

/// <summary>The figures of a <see cref="LoadRun"/>.</summary>
internal sealed class LoadReport(int players, IReadOnlyList<LoadSample> samples, TimeSpan elapsed)
{
    /// <summary>
    /// Calls with the same name and the same error text merge into one line that ends with their
    /// count.
    /// </summary>
    public IEnumerable<string> Failures => samples.Where(sample => sample.Error is not null)
        .CountBy(sample => $"{sample.Name}: {sample.Error}").Select(failure => $"{failure.Key} ({failure.Value} times)");

    private double RequestsPerSecond => Math.Round(samples.Count / elapsed.TotalSeconds);

    private int Errors => samples.Count(sample => sample.Error is not null);

    public string ToJson() => Json.Serialize(new
    {
        players,
        requests = samples.Count,
        requestsPerSecond = RequestsPerSecond,
        p99Ms = Percentile(samples, 0.99),
        errors = Errors,
        leaderboardP99Ms = Percentile(samples.Where(sample => sample.Name == TrafficMix.Leaderboard), 0.99),
    });

    public string ToTable() => string.Join(Environment.NewLine,
    [
        $"{"call",-30}{"count",8}{"p50 ms",9}{"p99 ms",9}{"max ms",9}",
        .. samples.GroupBy(sample => sample.Name).OrderBy(group => group.Key, StringComparer.Ordinal).Select(group => Row(group.Key, [.. group])),
        Row("all", samples),
        $"{RequestsPerSecond} requests a second and {Errors} errors with {players} players",
    ]);

    /// <summary>
    /// The widths 30, 8, 9, 9 and 9 repeat those of the heading in ToTable and must change with
    /// them.
    /// </summary>
    private static string Row(string name, IReadOnlyList<LoadSample> calls) =>
        $"{name,-30}{calls.Count,8}{Percentile(calls, 0.5),9:0.0}{Percentile(calls, 0.99),9:0.0}{Percentile(calls, 1),9:0.0}";

    /// <summary>
    /// Takes the nearest rank without interpolating: for 150 calls and a share of 0.99, 148.5
    /// rounds up to 149, which is index 148. The share must be above 0, and no calls give 0.
    /// </summary>
    private static double Percentile(IEnumerable<LoadSample> calls, double share)
    {
        var times = calls.Select(call => call.Milliseconds).Order().ToList();
        return times.Count == 0 ? 0 : Math.Round(times[(int)Math.Ceiling(times.Count * share) - 1], 1);
    }
}
