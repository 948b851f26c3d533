namespace Quenbrook.Protocol;

/// <summary>The body of every answer that is not a success.</summary>
public sealed class ErrorResponse
{
    public string message = "";
}
