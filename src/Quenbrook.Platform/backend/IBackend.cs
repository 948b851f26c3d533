namespace Quenbrook.Platform;

/// <summary>
/// The game's connection to its server, as one current account. Requests reach the server in the order in which they were
/// started, each with the account that was current then. They end on the main thread, and fail with a
/// <see cref="BackendException"/>.
/// </summary>
public interface IBackend
{
    /// <summary>Another account has become current.</summary>
    event Action? UserChanged;

    /// <summary>False in a game that was started offline.</summary>
    bool HasServer { get; }

    /// <summary>What the tokens for this server are stored under.</summary>
    string ServerName { get; }

    /// <summary>The key to the current account; none before <see cref="ConnectAsync"/> has succeeded.</summary>
    TokenResponse? Account { get; }

    /// <summary>Takes up the account stored on this device, without asking the server, or else makes a guest account.</summary>
    Task ConnectAsync();

    /// <summary>Makes that account the current one, now and at the next start.</summary>
    void SwitchTo(TokenResponse account);

    /// <summary>Forgets the accounts stored on this device.</summary>
    void ForgetUsers();

    /// <summary>Calls an endpoint of a service with positional arguments.</summary>
    Task<T?> CallAsync<T>(string service, string endpoint, params object?[] arguments);

    /// <summary>
    /// Calls an endpoint under a request id. The server does the work once for each id, so a call whose answer was lost
    /// can be made again with the same id, and gets the first answer.
    /// </summary>
    Task<T?> CallOnceAsync<T>(string requestId, string service, string endpoint, params object?[] arguments);

    /// <summary>Posts a record to one of the <see cref="Routes"/>.</summary>
    Task<T> PostAsync<T>(string route, object body);

    /// <summary>Fetches a file, outside the order of requests. An address without a host is the server's own.</summary>
    Task<byte[]> DownloadAsync(string url);

    /// <summary>
    /// Hands over what the server pushes to the current account, as name and JSON text, until the connection ends or
    /// <paramref name="stop"/> is cancelled. The first event is <see cref="Routes.ListeningEvent"/>.
    /// </summary>
    Task ListenAsync(Action<string, string> received, CancellationToken stop);
}
