namespace Quenbrook;

/// <summary>A wooden board that fills its room, with a strip of tabs over the page of the chosen one.</summary>
internal sealed class TabbedBoard : Widget
{
    private readonly List<Node> pages;

    public TabbedBoard(params (string TitleId, Widget Page)[] tabs)
    {
        Stretch = Axes.Both;
        pages = [.. tabs.Select(tab => tab.Page.Stretched())];
        Tabs = Kit.Tabs([.. tabs.Select(tab => tab.TitleId)]);
        Tabs.Changed += Turn;
        var room = new Widget().Wide().Growing().With([.. pages]);
        var content = new Column(Theme.SmallGap) { Tabs, room }.Stretched();
        Add(Kit.Panel(content).Stretched().Padded(68, 72, 68, 96).Margined(-16, -30, -16, 0));
        Turn(0);
    }

    public Tabs Tabs { get; }

    public void Show(Node page) => Tabs.Selected = pages.IndexOf(page);

    private void Turn(int chosen)
    {
        foreach (var page in pages)
            page.Active = page == pages[chosen];
    }
}
