namespace Quenbrook;

/// <summary>What the shop sells: the text "STORE_IAP_CONFIG".</summary>
internal sealed class StoreIAPData
{
    public List<StoreIAPItem> IAPItemsList = [];

    /// <summary>Seconds for which the starter pack stays on offer.</summary>
    public float StarterPackDuration;
}
