namespace Quenbrook.Platform;

/// <summary>
/// What the server pushes about the player's clan, over one connection that is made again whenever it drops. Nothing is
/// replayed after a gap: <see cref="Stale"/> says that the state has to be fetched anew.
/// </summary>
public sealed class ClanFeed(GameHost host, IBackend backend) : IDisposable
{
    private const double LongestPauseSeconds = 30;

    private readonly CancellationTokenSource stop = new();
    private double pauseSeconds = 1;

    /// <summary>A connection has been made, or the player has entered or left a clan.</summary>
    public event Action? Stale;

    public event Action<RoomMessage>? MessageReceived;

    /// <summary>The name of every event, whatever it is for.</summary>
    public event Action<string>? Heard;

    public async Task RunAsync()
    {
        var token = stop.Token;
        while (!token.IsCancellationRequested)
        {
            try
            {
                await backend.ListenAsync(Receive, token);
            }
            catch (BackendException)
            {
                // The server is away; the next turn tries again.
            }

            await Task.Delay(TimeSpan.FromSeconds(pauseSeconds), host.Clock, token);
            pauseSeconds = Math.Min(2 * pauseSeconds, LongestPauseSeconds);
        }
    }

    public Task<Membership> GetMembershipAsync() => backend.PostAsync<Membership>(Routes.Membership, new EmptyRequest());

    /// <summary>Oldest first; all that the room still holds if no id is given.</summary>
    public Task<List<RoomMessage>> GetMessagesAsync(string roomId, string afterId = "") =>
        backend.PostAsync<List<RoomMessage>>(Routes.RoomHistory, new RoomRequest(roomId, afterId));

    /// <summary>Posts a text, and gives the messages after that id, its own among them.</summary>
    public Task<List<RoomMessage>> SendAsync(string roomId, string afterId, string text) =>
        backend.PostAsync<List<RoomMessage>>(Routes.RoomSend, new RoomRequest(roomId, afterId, text));

    public void Dispose() => stop.Cancel();

    private void Receive(string name, string body)
    {
        if (stop.IsCancellationRequested)
            return;

        pauseSeconds = 1;
        if (name is Routes.ListeningEvent or Routes.MembershipEvent)
            host.Guard(Stale);
        else if (name == Routes.MessageEvent && Json.TryDeserialize<RoomMessage>(body, out var message))
            host.Guard(() => MessageReceived?.Invoke(message));
        Heard?.Invoke(name);
    }
}
