namespace Quenbrook.Protocol;

/// <summary>A one-word outcome.</summary>
public sealed class CommonResponse
{
    public string? result;
}
