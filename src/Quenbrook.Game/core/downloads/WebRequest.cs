namespace Quenbrook;

/// <summary>Fetches a file from the web. An address without a host is one on the game's own server.</summary>
internal static class WebRequest
{
    /// <returns>The body, or null with a warning in the log when there is no network or the request fails.</returns>
    public static async Task<byte[]?> Get(string? url)
    {
        try
        {
            return await GameHost.Current.Get<IBackend>().DownloadAsync(url ?? "");
        }
        catch (BackendException error)
        {
            Log.Warning($"{url} was not downloaded: {error.Message}");
            return null;
        }
    }
}
