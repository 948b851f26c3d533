/*
 * Measures a server under a constant number of parallel lanes. Measure drives the lanes twice over
 * one shared HttpClient, first to warm up and then for the report. In Drive each lane draws a call
 * from TrafficMix, awaits Send and records a sample until the time is up.
 */
using System.Diagnostics;
using System.Net.Http.Headers;

namespace Quenbrook.Playtest;

/// <summary>Keeps a server busy over a number of connections, each of which makes its next call as soon as it has an answer.</summary>
internal sealed class LoadRun(Uri server, IReadOnlyList<Resident> residents)
{
    private const int Connections = 24;

    /// <summary>Begins with a quarter of that time again, unmeasured, in which the code is compiled and the caches fill.</summary>
    public async Task<LoadReport> Measure(TimeSpan duration)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        await Drive(http, duration / 4);
        // Taken after the warm-up, so the elapsed time covers the measured calls alone, including
        // those that finish past the deadline.
        var started = Stopwatch.GetTimestamp();
        var samples = await Drive(http, duration);
        return new LoadReport(residents.Count, samples, Stopwatch.GetElapsedTime(started));
    }

    /// <summary>
    /// Returns null on success and the error message otherwise, so a failed call becomes a sample
    /// and its lane goes on.
    /// </summary>
    private static async Task<string?> Send(HttpClient http, Errand errand, Resident player)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, errand.Route)
        {
            Content = new StringContent(Json.Serialize(errand.Body(player))),
            Headers = { Authorization = new AuthenticationHeaderValue("Bearer", player.Token) },
        };
        try
        {
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            // Reading the body to its end makes the timing cover the whole answer, not just the
            // headers.
            await response.EnsureSuccessStatusCode().Content.CopyToAsync(Stream.Null);
            return null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return error.Message;
        }
    }

    private async Task<List<LoadSample>> Drive(HttpClient http, TimeSpan duration)
    {
        var started = Stopwatch.GetTimestamp();
        var lanes = await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => Task.Run(async () =>
        {
            var samples = new List<LoadSample>();
            // The deadline is checked only between calls, so one begun just before it still
            // finishes and counts.
            while (Stopwatch.GetElapsedTime(started) < duration)
            {
                var (errand, player) = TrafficMix.Draw(residents);
                var sent = Stopwatch.GetTimestamp();
                var error = await Send(http, errand, player);
                samples.Add(new LoadSample(errand.Name, Stopwatch.GetElapsedTime(sent).TotalMilliseconds, error));
            }
            // Each lane fills its own list, which needs no lock; the lists are joined once all
            // lanes have ended.
            return samples;
        })));
        return [.. lanes.SelectMany(samples => samples)];
    }
}
