namespace Quenbrook;

/// <summary>The looks of <see cref="HelpPanel"/>, and the pictures that it can show.</summary>
internal sealed class HelpPanelView : PopupFrame
{
    private const float Cell = 56;

    private readonly Widget prefabRoot = new Widget().Wide();

    public HelpPanelView() : base("strHelp") => Content = new Column(Theme.Gap) { prefabRoot, Play };

    public TextButton Play { get; } = Kit.Button("strPlay").Named("Resume");

    /// <summary>Shows the help's page of that name as a card. Any other name gets the picture that suits every level.</summary>
    public void ShowPicture(string name)
    {
        var page = LoadedGameConfigurations.Instance.HelpConfig.Topics
            .SelectMany(topic => topic.Subtopics).FirstOrDefault(page => page.SubtopicId == name);
        prefabRoot.DestroyChildren();
        if (page is not null)
        {
            var help = new HelpTexts();
            Title.ShowPlain(help.TextOf(name));
            Hero ??= Otter();
            prefabRoot.Add(new Column(Theme.Gap).Wide().With([.. help.ItemsOf(page).Select(CardEntry)]));
            return;
        }

        if (name != LevelConfig.DefaultHelp)
            Log.Warning($"There is no help picture \"{name}\".");
        prefabRoot.Add(Recipes());
    }

    private static Widget CardEntry(HelpItemInfo item) => item.Category == "imageURL" && HelpTexts.PictureOf(item) is { } picture
        ? Kit.Well(new Image(picture) { Size = picture.Size * item.Scale })
        : new Label(Theme.Body with { Size = 50 }, item.Text).Wrapping();

    private static Column Recipes() => new Column(Theme.SmallGap)
    {
        Kit.Body("strMakeSpecials"),
        Recipe("piece-strawberry", "special-firecracker", "xx", "xx"),
        Recipe("piece-flower", "special-line-vertical", "xxxx"),
        Recipe("piece-leaf", "special-bomb", "x..", "x..", "xxx"),
        Recipe("piece-drop", "special-rainbow", "xxxxx"),
        Recipe("piece-plum", "special-tnt", "..x..", "..x..", "xxxxx"),
        Kit.Body("strUseSpecials"),
    }.Wide();

    private static Row Line(string piece, string marks) =>
        new Row().With([.. marks.Select(mark => Kit.Icon(mark == 'x' ? $"art/pieces/{piece}" : null, Cell))]);

    private static Image Recipe(string piece, string special, params string[] shape) => Kit.Well(new Row(Theme.Gap)
    {
        new Column().Growing().With([.. shape.Select(marks => Line(piece, marks))]),
        Kit.Icon("art/kit/glyph-next", 72),
        Kit.Icon($"art/pieces/{special}", 112),
    }.Wide()).Padded(40, 18);
}
