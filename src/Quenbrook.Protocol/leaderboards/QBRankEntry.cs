namespace Quenbrook.Protocol;

/// <summary>One row of a leaderboard.</summary>
public sealed class QBRankEntry
{
    public long playerId;
    public long rank;
    public long score;
    public List<RankEntryStat> stats = [];
    public string? name;
}
