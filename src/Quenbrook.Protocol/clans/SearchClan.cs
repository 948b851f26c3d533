namespace Quenbrook.Protocol;

/// <summary>One clan that a search found.</summary>
public sealed class SearchClan
{
    public Group group = new();
    public ClanData clanData = new();
}
