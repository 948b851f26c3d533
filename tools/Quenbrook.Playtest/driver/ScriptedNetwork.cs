using System.Net;

namespace Quenbrook.Playtest;

/// <summary>
/// What lies between one game and its server. It records requests and can spoil them. A request is named by the end of its
/// path, such as "GetNews" or one of the <see cref="Routes"/>.
/// </summary>
internal sealed class ScriptedNetwork
{
    private readonly List<(string Path, string Body)> requests = [];
    private readonly Dictionary<string, NetworkFault> faults = [];
    private readonly Dictionary<string, string> answers = [];
    private TaskCompletionSource mended = new();

    /// <summary>The bodies of the requests of that name so far, across restarts.</summary>
    public IReadOnlyList<string> Sent(string name = "") =>
        [.. requests.Where(request => Names(name, request.Path)).Select(request => request.Body)];

    /// <summary>Spoils the requests of that name, or all, until <see cref="Mend"/>.</summary>
    public void Break(NetworkFault fault, string name = "") => faults[name] = fault;

    /// <summary>Answers the requests of that name in the server's place, until <see cref="Mend"/>.</summary>
    public void Answer(string name, object? answer) => answers[name] = Json.Serialize(answer);

    public void Mend()
    {
        faults.Clear();
        answers.Clear();
        (var stalled, mended) = (mended, new TaskCompletionSource());
        stalled.SetResult();
    }

    public DelegatingHandler NewHandler() => new Handler(this);

    private static bool Names(string name, string path) =>
        name.Length == 0 || path.EndsWith($"/{name.TrimStart('/')}", StringComparison.Ordinal);

    private async Task<HttpResponseMessage> Carry(
        HttpRequestMessage request, Func<Task<HttpResponseMessage>> deliver, CancellationToken cancellation)
    {
        var path = request.RequestUri!.OriginalString;
        requests.Add((path, request.Content is null ? "" : await request.Content.ReadAsStringAsync(CancellationToken.None)));
        if (answers.FirstOrDefault(answer => Names(answer.Key, path)).Value is { } body)
            return new HttpResponseMessage { Content = new StringContent(body) };

        switch (faults.Where(fault => Names(fault.Key, path)).Select(fault => (NetworkFault?)fault.Value).FirstOrDefault())
        {
            case NetworkFault.Down:
                throw new HttpRequestException("The connection was refused.");
            case NetworkFault.ServerError:
                return new HttpResponseMessage(HttpStatusCode.InternalServerError);
            case NetworkFault.Garbage:
                return new HttpResponseMessage { Content = new StringContent("<html>") };
            case NetworkFault.AnswerLost:
                (await deliver()).Dispose();
                throw new HttpRequestException("The connection was reset.");
            case NetworkFault.Stall:
                await mended.Task.WaitAsync(cancellation);
                break;
        }

        return await deliver();
    }

    private sealed class Handler(ScriptedNetwork network) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            network.Carry(request, () => base.SendAsync(request, cancellationToken), cancellationToken);
    }
}
