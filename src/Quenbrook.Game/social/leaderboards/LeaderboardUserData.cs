/*
 * Reads a server entry into typed values once, at construction, for the rows of the world's, the
 * country's and the friends' boards.
 */
namespace Quenbrook;

/// <summary>A player's row on a leaderboard.</summary>
internal sealed class LeaderboardUserData(QBRankEntry entry)
{
    /// <summary>
    /// Takes the place of a missing FacebookId stat. LBfbRankPanel compares with it, so that no
    /// picture is requested for such a player.
    /// </summary>
    public const string NoFacebookId = "undefined";

    public long Rank { get; } = entry.rank;

    public string UserID { get; } = Util.ToString(entry.playerId);

    public string FacebookId { get; } = QBUtilStats.GetStatString(entry.stats, "FacebookId", NoFacebookId);

    public string UserName { get; } = QBUtilStats.GetStatString(entry.stats, "alias");

    public int TotalStars { get; } = QBUtilStats.GetStatInt(entry.stats, "TotalStars");

    public int CurrentLevel { get; } = QBUtilStats.GetStatInt(entry.stats, "CurrentLevel");

    /// <summary>Empty for a player without a clan.</summary>
    public string ClanId { get; } = QBUtilStats.GetStatString(entry.stats, "groupTag");

    public string ClanName { get; } = QBUtilStats.GetStatString(entry.stats, "ClanName");

    public string ClanBadge { get; } = QBUtilStats.GetStatString(entry.stats, "ClanBadge");
}
