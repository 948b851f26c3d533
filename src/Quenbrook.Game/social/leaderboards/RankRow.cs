/*
 * Lays out a ranking's row once and lets derived rows fill it through the Show methods. Since rows
 * are reused, each of these methods replaces what the former entry left behind. The place, the
 * clan and the level start hidden and appear only when a value is shown in them.
 */
namespace Quenbrook;

/// <summary>A row of a ranking: place, picture, name and score. It can be filled again and again.</summary>
internal abstract class RankRow : Button
{
    private static readonly Colour ClanColour = Colour.Hex(0xD2877A);

    private readonly Image plate;
    private readonly Widget place = new Widget().Sized(104).Hidden();
    private readonly Label title = Kit.PlayerText().Wide().LeftAligned();
    private readonly Label clan = Kit.PlayerText().Wide().LeftAligned().Hidden();
    private readonly TextQuenbrook level = new TextQuenbrook(Theme.Small with { Size = 30 }).Margined(left: 30).Hidden();
    private readonly Pill score;

    protected RankRow(string scoreIcon = "art/pieces/icon-star")
    {
        (Stretch, title.MinScale, clan.MinScale) = (Axes.X, 0.66f, 0.7f);
        score = Kit.Counter(scoreIcon, height: 68);
        score.MinSize = new Vector2(170, 0);
        score.Label.Style = Theme.Title with { Size = 40 };
        plate = Add(Kit.ListRow(place, Picture, new Column(-6) { title, clan }.Growing(), new Column(-2) { score, level }));
    }

    public string Title => title.Text;

    public bool IsHighlighted { get; private set; }

    protected LikenessView Picture { get; } = new(100);

    protected void ShowRank(long rank)
    {
        // Copied first, because destroying a mark can change the children while they are being
        // walked.
        foreach (var former in place.Children.ToList())
            former.Hidden().Destroy();
        // The mark takes an int, so a rank beyond its range is capped instead of wrapping round to
        // a wrong number.
        place.With(new RankMark((int)Math.Min(rank, int.MaxValue))).Active = true;
    }

    protected void ShowPlayer(string userId, string name, string clanName = "")
    {
        // Must come before the clan's style below, which reads the IsHighlighted that ShowTitle
        // sets.
        ShowTitle(name, isOwn: userId == BeamableManager.Instance.UserID);
        Picture.Show(Likeness.OfPlayer(userId));
        (clan.Text, clan.Active) = (clanName, clanName.Length > 0);
        clan.Style = Theme.Small with { Size = 36, Colour = IsHighlighted ? Theme.DarkGreen : ClanColour };
    }

    /// <summary>
    /// Sets the name, the flag and the plate together, so that a reused row loses the highlight of
    /// the player who had it before.
    /// </summary>
    protected void ShowTitle(string name, bool isOwn) =>
        (title.Text, IsHighlighted, plate.Sprite) = (name, isOwn, isOwn ? "art/kit/list-row-self" : "art/kit/list-row");

    protected void ShowScore(long points) => score.Text = Util.ToString(points);

    protected void ShowLevel(int number)
    {
        level.Show("strLevelTitle", number);
        level.Active = true;
    }
}
