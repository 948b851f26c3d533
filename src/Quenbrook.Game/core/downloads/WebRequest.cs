namespace Quenbrook;

/// <summary>Fetches a file from the web. An address without a host is one on the game's own server.</summary>
internal static class WebRequest
{
    private const int MaxBytes = 32 << 20;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <returns>The body, or null with a warning in the log when there is no network or the request fails.</returns>
    public static async Task<byte[]?> Get(string? url)
    {
        var host = GameHost.Current;
        if (!Utility.CheckInternet)
            return Failed(url, "There is no network.");
        if (!Uri.TryCreate(host.Get<GameOptions>().Server, url, out var address) || address.Scheme is not ("http" or "https"))
            return Failed(url, "It is not a web address.");

        using var client = new HttpClient(host.Get<HttpMessageHandler>(), disposeHandler: false)
        {
            Timeout = Timeout,
            MaxResponseContentBufferSize = MaxBytes,
        };
        try
        {
            return await host.HoldWhile(() => client.GetByteArrayAsync(address));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return Failed(url, error.Message);
        }
    }

    private static byte[]? Failed(string? url, string reason)
    {
        Log.Warning($"{url} was not downloaded. {reason}");
        return null;
    }
}
