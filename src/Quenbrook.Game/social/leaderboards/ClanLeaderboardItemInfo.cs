/*
 * Takes rank and score straight from a server entry and reads the clan's id, name and badge from
 * its stats, once, at construction.
 */
namespace Quenbrook;

/// <summary>A clan's row on the clans' leaderboard.</summary>
internal sealed class ClanLeaderboardItemInfo(QBRankEntry entry)
{
    public string ClanId { get; } = QBUtilStats.GetStatString(entry.stats, "groupTag");

    public string ClanName { get; } = QBUtilStats.GetStatString(entry.stats, "ClanName");

    public string ClanBadge { get; } = QBUtilStats.GetStatString(entry.stats, "ClanBadge");

    public long Score { get; } = entry.score;

    public long Rank { get; } = entry.rank;
}
