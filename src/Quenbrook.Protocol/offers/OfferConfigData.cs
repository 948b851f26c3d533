namespace Quenbrook.Protocol;

/// <summary>A timed offer; start and end are Unix milliseconds as text, duration and cooldown are seconds.</summary>
public sealed class OfferConfigData
{
    public string? Id;
    public List<LangKeyValue> Title = [];
    public List<LangKeyValue> FooterText = [];
    public string? BgImageUrl;
    public string? IconImageUrl;
    public string? OfferType;
    public string? StartTime;
    public string? EndTime;
    public long Duration;
    public long CooldownTime;
    public UserOfferSegment UserOfferSegment = new();
    public List<string> PlacementAutoSurfacing = [];
    public List<OfferPack> OfferPacks = [];
}
