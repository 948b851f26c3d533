namespace Quenbrook.Protocol;

/// <summary>The players who compete with each other in a Star Tournament.</summary>
public sealed class TournamentGroupData
{
    public string? GroupID;
    public List<PlayerEntryData> Players = [];
}
