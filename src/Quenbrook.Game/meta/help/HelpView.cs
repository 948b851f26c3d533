/*
 * Holds the two panels of the help and the methods that build up a page from top to bottom.
 * HelpPopup switches between the panels, and calls ClearPage before it adds the parts of another
 * page, since each Add method appends to the same column.
 */
namespace Quenbrook;

/// <summary>The list of topics, and the page that takes its place.</summary>
internal sealed class HelpView : PopupFrame
{
    private readonly Column page = new Column(Theme.Gap).Wide().Padded(0, 20, 0, 20);

    public HelpView() : base("strHelp", width: 1000)
    {
        Board.Height = 1500;
        // Topics and Back come from property initialisers, which run before this body, so both can
        // be placed here.
        TopicsPanel = Kit.ScrollList(Topics.Wide()).Stretched();
        InfoPanel = new Column(Theme.Gap) { Kit.ScrollList(page), Back }.Stretched().Hidden();
        Content = new Widget { TopicsPanel, InfoPanel };
    }

    public Accordion Topics { get; } = new(Theme.SmallGap);

    public Widget TopicsPanel { get; }

    public Widget InfoPanel { get; }

    public KitButton Back { get; } = Kit.BackButton();

    public void ClearPage() => page.DestroyChildren();

    /// <summary>The name of the page, on a plum tag that drops in.</summary>
    public void AddTitle(string text)
    {
        var tag = page.Add(new Pill("art/kit/pill", 104, Theme.HeadingOn(Tone.Special, 58)) { Tint = Tone.Special.Fill, Text = text });
        tag.PopIn();
    }

    public void AddHeading(string text) => page.Add(new Label(Theme.Title with { Size = 68 }, text).Wrapping());

    public void AddParagraph(string text) => page.Add(new Label(Theme.Body with { Size = 50 }, text).Wrapping());

    /// <summary>
    /// The picture's own size is multiplied by the scale: 400 by 300 at 0.5 shows as 200 by 150. A
    /// null picture gets size zero, though its frame is still added.
    /// </summary>
    public void AddPicture(Sprite? picture, float scale) =>
        page.Add(Kit.Well(new Image(picture) { Size = (picture?.Size ?? Vector2.Zero) * scale })).PopIn();
}
