namespace Quenbrook;

/// <summary>The frame of a tab's screen: a backdrop, a title, and the room between the two bars.</summary>
internal class MenuPage : Widget, IArrivingPage
{
    private readonly Widget ribbon;

    public MenuPage(string titleId)
    {
        (Stretch, BlocksPointer) = (Axes.Both, true);
        Title = new TextQuenbrook(Theme.HeadingOn(Tone.Danger, 72), titleId) { MinScale = 0.5f };
        Add(new Image("art/kit/backdrop-list") { Fit = ImageFit.Cover }.Stretched());
        ribbon = Kit.Ribbon(Title);
        var page = Add(new Column { ribbon, Body }.Stretched());
        page.Padded(24, TopBarView.BarHeight - 10, 24, BottomBarView.BarHeight).Add(new UniversalUISystem(page));
    }

    public TextQuenbrook Title { get; }

    public void Arrive() => PageEntrance.Play(ribbon, Body);

    /// <summary>Takes all the room under the title. Its children are stacked.</summary>
    public Widget Body { get; } = new Widget().Wide().Growing();
}
