namespace Quenbrook;

/// <summary>The looks of <see cref="HelpPanel"/>, and the pictures that it can show.</summary>
internal sealed class HelpPanelView : PopupFrame
{
    private const float Cell = 56;

    private readonly Widget prefabRoot = new Widget().Wide();

    public HelpPanelView() : base("strHelp") => Content = new Column(Theme.Gap) { prefabRoot, Play };

    public TextButton Play { get; } = Kit.Button("strPlay").Named("Resume");

    /// <summary>A name without a picture of its own gets the one that suits every level.</summary>
    public void ShowPicture(string name)
    {
        if (name != LevelConfig.DefaultHelp)
            Log.Warning($"There is no help picture \"{name}\".");
        prefabRoot.DestroyChildren();
        prefabRoot.Add(Recipes());
    }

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
