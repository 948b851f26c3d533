namespace Quenbrook.Protocol;

/// <summary>The clans that a search found.</summary>
public sealed class SearchClanResponse
{
    public List<SearchClan> clans = [];
}
