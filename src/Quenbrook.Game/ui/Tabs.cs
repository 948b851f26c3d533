namespace Quenbrook;

/// <summary>A strip of tabs of which one is chosen. Each tab is named after its text id.</summary>
internal sealed class Tabs : Image
{
    private const float TabHeight = 104;
    private const float TextSize = 44;

    private readonly List<KitToggle> tabs = [];

    public Tabs(params ReadOnlySpan<string> textIds) : base("art/kit/inset-well")
    {
        (Stretch, Padding) = (Axes.X, new Insets(8, 8, 8, 4));
        var (group, row) = (new ToggleGroup(), Add(new Row().Wide()));
        foreach (var id in textIds)
        {
            var (tab, index) = (row.Add(Tab(id)), tabs.Count);
            tab.Group = group;
            tab.Changed += on =>
            {
                if (on)
                    Changed?.Invoke(index);
            };
            tabs.Add(tab);
        }
        tabs[0].SetSilently(true);
    }

    /// <summary>Raised with the index of a newly chosen tab, whether the player or the game chose it.</summary>
    public event Action<int>? Changed;

    public int Selected
    {
        get => tabs.FindIndex(tab => tab.IsOn);
        set => tabs[value].IsOn = true;
    }

    public KitToggle this[int index] => tabs[index];

    /// <summary>Gives a tab a caption that has no text id.</summary>
    public void Rename(int index, string text)
    {
        foreach (var caption in tabs[index].All<TextQuenbrook>())
            caption.ShowPlain(text);
    }

    private static KitToggle Tab(string id)
    {
        var off = Kit.Title(id, TextSize).Wide().Padded(24, 0, 24, 6);
        var on = new Image(Tone.Secondary.Button) { ArtScale = TabHeight / 168 }.Stretched().With(
            new TextQuenbrook(Theme.HeadingOn(Tone.Secondary, TextSize), id).Wide().Padded(24, 0, 24, 18));
        return new KitToggle(off, on) { Name = id, Height = TabHeight }.Growing();
    }
}
