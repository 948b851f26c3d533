/*
 * Shows a card with a crown and a translated line; it is no IChatRow, so later updates leave it as
 * built.
 */
namespace Quenbrook;

/// <summary>Tells the clan who leads it now.</summary>
internal sealed class ClanAnnouncementPanel : Widget
{
    public ClanAnnouncementPanel(string leaderName)
    {
        Stretch = Axes.X;
        var text = Kit.Title(size: 40).Wrapping().LeftAligned().Growing();
        text.Show("strLeaderChangeMsg", Markup.Escape(leaderName));
        Add(Kit.Card(new Row(24) { Kit.Icon("art/kit/crown", 96), text }.Wide()).Wide());
    }
}
