namespace Quenbrook.Protocol;

/// <summary>The four leaderboards, and the caller's own rows.</summary>
public sealed class LeaderboardDataResponse
{
    public List<QBRankEntry> worldLB = [];
    public QBRankEntry? selfWorld;
    public List<QBRankEntry> countryLB = [];
    public QBRankEntry? selfCountry;
    public List<QBRankEntry> socialLB = [];
    public List<QBRankEntry> clanLB = [];
}
