/*
 * Fills the clans' page and the podium from one list, with the page showing its loading bubble
 * until the boards have arrived.
 */
namespace Quenbrook;

/// <summary>The board of the clans.</summary>
internal sealed class ClanLBPanel(BoardView<ClanLeaderboardItemInfo, ClanLBRankPanel> view, Podium podium) : BoardPanel
{
    public override void UpdateLB()
    {
        view.Show(OnceLoaded(Boards.ClanLBList));
        podium.Show(Boards.ClanLBList.Select(clan => Likeness.OfClan(clan.ClanBadge)));
    }
}
