namespace Quenbrook.Protocol;

/// <summary>The players whom an offer is meant for.</summary>
public sealed class UserOfferSegment
{
    public int MinLevel;
    public int MaxLevel;
    public string? SpenderBrackets;
    public string? DailyPlayTime;
    public string? SessionLength;
    public bool ExcludeNations;
    public List<string> Countries = [];
    public string? UserSegment;
}
