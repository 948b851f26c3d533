namespace Quenbrook;

/// <summary>One line of a coin pack's contents.</summary>
internal sealed class StoreItemContent
{
    public eStoreIAPContentType ContentType;
    public int Quantity;
}
