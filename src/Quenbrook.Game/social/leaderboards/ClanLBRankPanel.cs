/*
 * Fills a row from one clan's entry, and marks it as the player's own when its id equals that of
 * the clan the player is in.
 */
namespace Quenbrook;

/// <summary>A row of the clans' board.</summary>
internal sealed class ClanLBRankPanel() : BoardRow<ClanLeaderboardItemInfo>("art/kit/tab-leaderboard")
{
    protected override string ClanId => Item?.ClanId ?? "";

    protected override void Fill(ClanLeaderboardItemInfo item)
    {
        ShowRank(item.Rank);
        ShowTitle(item.ClanName, isOwn: item.ClanId == ClanManager.Current?.MyClan?.ClanId);
        Picture.Show(Likeness.OfClan(item.ClanBadge));
        ShowScore(item.Score);
    }
}
