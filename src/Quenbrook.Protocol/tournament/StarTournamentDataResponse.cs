namespace Quenbrook.Protocol;

/// <summary>The running Star Tournament, and an ended one whose reward is still to be collected.</summary>
public sealed class StarTournamentDataResponse
{
    public string? oldGroupId;
    public string? oldTournamentId;
    public TournamentGroupData? oldGroup;
    public RunningStarTournamentData? oldTournament;
    public string? currentTournamentId;
    public TournamentGroupData? currentGroup;
    public RunningStarTournamentData? currentTournament;
}
