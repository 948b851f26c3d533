namespace Quenbrook.Protocol;

/// <summary>A clan's record, when the clan exists.</summary>
public sealed class ClanDataResponse
{
    public bool clanStatus;
    public ClanData? clanData;
}
