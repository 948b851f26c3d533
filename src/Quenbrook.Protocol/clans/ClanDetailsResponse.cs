namespace Quenbrook.Protocol;

/// <summary>A clan with its members, and when the caller last asked it for lives (Unix milliseconds).</summary>
public sealed class ClanDetailsResponse
{
    public Group? group;
    public ClanData? clanData;
    public List<ClanMemberData> clanMembers = [];
    public long playerLastAskTime;
}
