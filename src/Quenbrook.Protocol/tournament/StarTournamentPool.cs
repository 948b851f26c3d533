namespace Quenbrook.Protocol;

/// <summary>The group that players of one range of levels are joining now.</summary>
public sealed class StarTournamentPool
{
    public string CurrentGroupId = "";
    public long CurrentSize;
}
