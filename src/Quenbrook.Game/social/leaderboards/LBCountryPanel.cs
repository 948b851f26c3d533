namespace Quenbrook;

/// <summary>The board of the players of the player's country.</summary>
internal sealed class LBCountryPanel(BoardView<LeaderboardUserData, LBRankPanel> view, Podium podium) : BoardPanel
{
    public override void UpdateLB()
    {
        view.Show(OnceLoaded(Boards.CountryLbList), Boards.SelfCountryRank);
        podium.Show(Boards.CountryLbList.Select(player => Likeness.OfPlayer(player.UserID)));
    }
}
