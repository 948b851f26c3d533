namespace Quenbrook.Server;

/// <summary>Ends a request with a 4xx answer and undoes whatever it wrote.</summary>
internal sealed class RefusalException(int status, string message) : Exception(message)
{
    public int Status => status;
}
