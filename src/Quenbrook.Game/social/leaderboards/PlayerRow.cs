/*
 * Maps a player's entry onto the parts of a RankRow, with the stars as the score, for the rows
 * that derive from it.
 */
namespace Quenbrook;

/// <summary>A player with their clan, stars and level.</summary>
internal abstract class PlayerRow() : BoardRow<LeaderboardUserData>("art/pieces/icon-star")
{
    protected override string ClanId => Item?.ClanId ?? "";

    protected override void Fill(LeaderboardUserData item)
    {
        ShowRank(item.Rank);
        ShowPlayer(item.UserID, item.UserName, item.ClanName);
        ShowScore(item.TotalStars);
        ShowLevel(item.CurrentLevel);
    }
}
