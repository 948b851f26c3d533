/*
 * Puts the badge beside a column of the clan's name and a detail line. Show fills only the badge
 * and name; the owner writes Detail itself, as MyClanPanel does with the member count.
 */
namespace Quenbrook;

/// <summary>A clan's badge and name, over one line of detail.</summary>
internal sealed class ClanHeader : Row
{
    private readonly ClanBadge badge;
    private readonly Label name = Kit.PlayerText(style: Theme.Name with { Size = 54 }).LeftAligned().Wide();

    public ClanHeader(float badgeSize = 124) : base(24)
    {
        (Stretch, Padding) = (Axes.X, new Insets(12, 0));
        badge = Add(new ClanBadge(badgeSize));
        Add(new Column(-4) { name, Detail }.Growing());
    }

    public TextQuenbrook Detail { get; } = new TextQuenbrook(Theme.Small with { Size = 38 }).LeftAligned().Wide();

    public void Show(ClanInfo clan)
    {
        badge.Show(clan.ClanBadge);
        name.Text = clan.ClanName;
    }
}
