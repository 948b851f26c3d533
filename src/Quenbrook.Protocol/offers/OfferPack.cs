namespace Quenbrook.Protocol;

/// <summary>One pack of an offer and its store products.</summary>
public sealed class OfferPack
{
    public RewardData PackItems = new();
    public string? ProductIDAndroid;
    public string? ProductIDIos;
    public string? InternalProductId;
    public string? DefaultPrice;
    public List<LangKeyValue> BannerText = [];
}
