/*
 * Carries one tournament as plain public fields that Json reads and writes under their exact
 * names, so renaming one changes the stored and sent format.
 */
namespace Quenbrook.Protocol;

/// <summary>One Star Tournament; times are Unix milliseconds.</summary>
public sealed class RunningStarTournamentData
{
    public string? TournamentId;
    public long StartTime;
    public long EndTime;
    public int[] PoolRange = [];
    public List<RewardData> Rewards = [];
    public int PoolSize;
    public StarTournamentPool[] Pools = [];
    public int MinLevel;
    public TournamentGroupData? GroupData;
    public string? GroupId;
    public int Rank;
}
