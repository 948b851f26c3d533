namespace Quenbrook.Protocol;

/// <summary>The body of every answer that is not a success.</summary>
public sealed class ErrorResponse
{
    /// <summary>The message for an access token that names no account.</summary>
    public const string UnknownToken = "The access token is not known.";

    public string message = "";
}
