namespace Quenbrook;

/// <summary>A list of languages to pick one from.</summary>
internal sealed class LanguageView : PopupFrame
{
    private readonly ToggleGroup group = new();
    private readonly Column list = new Column(Theme.SmallGap).Wide();

    public LanguageView() : base("strLanguage") => Content = new Column(1.25f * Theme.Gap) { list, Confirm };

    public TextButton Confirm { get; } = Kit.Button("strConfirm").Named("Confirm");

    /// <summary>A row for a language, named and labelled by its name in the table.</summary>
    public Toggle AddRow(string language)
    {
        var flag = $"art/icons/flag-{language.ToLowerInvariant()}";
        return list.Add(Kit.Option(
            group, Kit.Icon(Sprite.Exists(flag) ? flag : null, 96), Kit.PlayerText(language, Theme.Title).LeftAligned().Growing())
            .Named(language));
    }
}
