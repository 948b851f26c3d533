namespace Quenbrook.Protocol;

/// <summary>A purchase and the store's signature over it.</summary>
public sealed class GoogleReceiptData
{
    public string? json;
    public string? signature;
}
