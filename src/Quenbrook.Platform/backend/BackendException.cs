using System.Net;

namespace Quenbrook.Platform;

/// <summary>A request that was not answered in time, was refused, or whose answer cannot be read.</summary>
public sealed class BackendException(string message, HttpStatusCode? status = null, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>None when the server did not answer with an error of its own.</summary>
    public HttpStatusCode? Status => status;

    /// <summary>How long the server asks the game to wait before it tries again, when it says so.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
