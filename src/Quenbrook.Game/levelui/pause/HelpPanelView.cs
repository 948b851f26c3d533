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

    /// <summary>The pieces of a match stand on squares of the board, checked as the board is, so that the shape reads.</summary>
    private static Row Line(string piece, string marks, int row) => new Row().With(
    [
        .. marks.Select((mark, column) => mark == 'x'
            ? Kit.Icon((row + column) % 2 == 0 ? "art/board/cell-dark" : "art/board/cell-light", Cell)
                .With(Kit.Icon($"art/pieces/{piece}", Cell * 0.86f))
            : Kit.Icon(null, Cell)),
    ]);

    private static Image Recipe(string piece, string special, params string[] shape) => Kit.Well(new Row(Theme.Gap)
    {
        new Column().Growing().With([.. shape.Select((marks, row) => Line(piece, marks, row))]),
        Kit.Icon("art/kit/glyph-next", 72),
        Kit.Icon("art/board/cell-light", 124).With(Kit.Icon($"art/pieces/{special}", 108)),
    }.Wide()).Padded(40, 18);
}
