namespace Quenbrook;

/// <summary>For requests whose failure changes nothing for the caller.</summary>
internal static class Requests
{
    /// <summary>Ends when the request has, whether or not the server took it.</summary>
    public static async Task IgnoreFailure(this Task request)
    {
        try
        {
            await request;
        }
        catch (BackendException)
        {
            // Being without a server is an ordinary state of the game.
        }
    }
}
