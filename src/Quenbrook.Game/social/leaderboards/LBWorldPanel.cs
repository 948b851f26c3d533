namespace Quenbrook;

/// <summary>The board of the players of the whole world.</summary>
internal sealed class LBWorldPanel(BoardView<LeaderboardUserData, LBRankPanel> view, Podium podium) : BoardPanel
{
    public override void UpdateLB()
    {
        view.Show(OnceLoaded(Boards.WorldLbList), Boards.SelfWorldRank);
        podium.Show(Boards.WorldLbList.Select(player => Likeness.OfPlayer(player.UserID)));
    }
}
