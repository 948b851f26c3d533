namespace Quenbrook;

/// <summary>One pack that can be bought.</summary>
internal sealed class StoreIAPItem
{
    /// <summary>The id by which the store knows the pack.</summary>
    public string ProductIDAndroid = "";
    public string ProductIDIos = "";

    /// <summary>The id by which analytics and offers know the pack.</summary>
    public string InternalProductId = "";

    /// <summary>The price in dollars, such as "$4.99".</summary>
    public string DefaultPrice = "";
    public ProductType ProductType;
    public string SpritePath = "";
    public string TitleStringId = "";
    public eStoreIAPItemType PackType;

    /// <summary>What a coin pack shows in the shop: its first entry is the gems.</summary>
    public List<StoreItemContent> ItemContent = [];
    public GenericRewardData ComboRewardData = new();

    /// <summary>The text id of the pack's ribbon, or empty for none.</summary>
    public string PackTag = "";
}
