/*
 * Lays out the founding form: badge and name side by side, then the description, the admission
 * steppers and the create button. CreateClanPanel handles the clicks, reads the fields and writes
 * the price on the button.
 */
namespace Quenbrook;

/// <summary>The form for a new clan.</summary>
internal sealed class CreateClanView : Column
{
    // What the field's four lines can show.
    private const int LongestDescription = 120;

    public CreateClanView() : base(Theme.SmallGap)
    {
        // The badge itself is the button's content, so tapping it or the pill on it opens the
        // badge choice. It is built here because it needs Badge.
        Browse = new KitButton(Badge, Kit.Pill("strChange", Tone.Secondary, 56).Pinned(Anchors.Bottom, 0, 10))
            .Named("BrowseBadges");
        Create.Content.Add(Kit.Icon("art/pieces/icon-gem", 76));
        Add(new Row(Theme.Gap) { Browse, new Column(8) { Caption("strClanName"), NameInput }.Growing() }
            .Wide().Padded(24, 0, 0, 8));
        this.With(Caption("strClanDescription"), Description, Admission, new Widget { Create }.Growing());
    }

    public ClanBadge Badge { get; } = new(190);

    public KitButton Browse { get; }

    public TextField NameInput { get; } = Kit.NameField("strClanNameHint", ClanRules.LongestName).Named("ClanName");

    public TextField Description { get; } = DescriptionField();

    public AdmissionView Admission { get; } = new();

    public TextButton Create { get; } = Kit.Button(height: 140).Named("CreateClan");

    /// <summary>
    /// Public and static, so another form can offer a description field with the same limit.
    /// </summary>
    public static TextField DescriptionField() =>
        Kit.TextField("strClanDescriptionHint", LongestDescription, 4).Named("Description");

    private static TextQuenbrook Caption(string textId) => Kit.Title(textId, 42).LeftAligned().Wide().Padded(20, 0);
}
