/*
 * Builds one member's row as a button, so that the whole row can be tapped. ClanMemberPanel makes
 * a view for each member, calls Show with the facts, writes Role itself and listens for the click.
 */
namespace Quenbrook;

/// <summary>A member's rank, picture, name and role, with their helps, level and stars.</summary>
internal sealed class ClanMemberView : Button
{
    public static readonly string LeaderIcon = Markup.Icon("art/kit/crown");

    /// <summary>
    /// The row's background, kept so that Show can swap its sprite for the player's own row.
    /// </summary>
    private readonly Image plate;
    private readonly Widget rank = new Widget().Sized(84);
    private readonly LikenessView picture = new(80);
    private readonly Label name = Kit.PlayerText(style: Theme.Name with { Size = 42 }).LeftAligned().Wide();
    private readonly Label helps = Figure();
    private readonly Label level = Figure();
    private readonly Label stars = Figure();

    public ClanMemberView(bool showsHelps)
    {
        Stretch = Axes.X;
        name.MinScale = 0.7f; // the picture takes room from the name, which may shrink further than other names
        var figures = new Row
        {
            Captioned("strHelps", helps),
            Captioned("strLevelShort", level),
            new Column(-4) { Kit.Icon("art/pieces/icon-star", 42), stars }.Sized(104, 0),
        };
        // Relies on the helps column being the first of the figures; moving it would hide another
        // figure. Rows outside the player's own clan list pass false.
        figures.Children[0].Active = showsHelps;
        plate = Add(Kit.ListRow(rank, picture, new Column(-4) { name, Role }.Growing(), figures));
    }

    public TextQuenbrook Role { get; } = new TextQuenbrook(Theme.Small with { Size = 32 }).LeftAligned().Wide();

    /// <summary>
    /// Meant for one call per view, since the rank mark is added to its holder rather than
    /// replaced.
    /// </summary>
    public void Show(ClanMemberInfo member, bool isPlayer)
    {
        Name = $"Member {member.Name}";
        plate.Sprite = isPlayer ? "art/kit/list-row-self" : "art/kit/list-row";
        rank.Add(new RankMark(member.Rank));
        picture.Show(Likeness.OfPlayer(member.ID));
        name.Text = member.Name;
        helps.Text = Util.ToString(member.WeeklyHelp);
        level.Text = Util.ToString(member.Level);
        stars.Text = Util.ToString(member.TotalStars);
    }

    private static Label Figure() => new Label(Theme.Title with { Size = 40 }).Wide();

    /// <summary>
    /// Has the same width of 104 as the star column, so the figures line up from row to row.
    /// </summary>
    private static Column Captioned(string textId, Label figure) =>
        new Column(-4) { new TextQuenbrook(Theme.Small with { Size = 27 }, textId).Sized(104, 42), figure }.Sized(104, 0);
}
