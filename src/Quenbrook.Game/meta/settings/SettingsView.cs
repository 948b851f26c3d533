/*
 * Creates the controls of the settings and arranges them in one column; it holds no behaviour of
 * its own. SettingPopup sets their values, decides which of them show and subscribes to their
 * events. The controls are made in property initialisers, which run before the constructor's body,
 * so they all exist when the column is put together.
 */
namespace Quenbrook;

/// <summary>The switches, the player's name and account, and the ways to everything else.</summary>
internal sealed class SettingsView : PopupFrame
{
    /// <summary>
    /// Shared by LogOut and Facebook, which stand side by side and have to be equally high.
    /// </summary>
    private const float WideHeight = 116;
    /// <summary>
    /// Width of a tile's round back; the picture on it takes 0.62 of that, about 79.
    /// </summary>
    private const float TileSize = 128;

    public SettingsView() : base("strSettings") => Content = new Column(22)
    {
        Kit.Well(new Row(Theme.Gap) { Glyph("art/hud/glyph-music"), Music, new Spacer(), Glyph("art/hud/glyph-sound"), Sound }.Wide()),
        NameField,
        CloudSave.Wide(),
        new Row(Theme.SmallGap) { LogOut.Growing(), Facebook.Growing() }.Wide(),
        new Grid(3) { Gap = new Vector2(10, 14) }.With(Language, Help, Rate, Support, Credits, Privacy),
        DeleteProfile,
        CheatPanel.With(LevelField.Sized(200, 104), Jump.Growing()).Wide(),
        new Column { PlayerId, Version },
    };

    /// <summary>On while the music plays.</summary>
    public Switch Music { get; } = Kit.Switch().Named("Music");

    /// <summary>
    /// On while sounds play, so the popup negates it before calling SoundOff.
    /// </summary>
    public Switch Sound { get; } = Kit.Switch().Named("Sound");

    /// <summary>
    /// The length limit applies while typing; the other name rules are checked by the popup when
    /// the edit ends.
    /// </summary>
    public TextField NameField { get; } = Kit.NameField("strYourName", NameRules.LongestPlayerName).Named("Name");

    /// <summary>
    /// Shown only while LogOut is hidden; the popup switches the two together.
    /// </summary>
    public TextButton CloudSave { get; } = Kit.Button("strSaveProgress", height: 132).WithIcon("art/title/save-cloud").Named("CloudSave");

    public TextButton LogOut { get; } = Kit.Button("strLogOut", Tone.Gold, WideHeight).Named("LogOut");

    public TextButton Facebook { get; } = Link("strFacebook", "Facebook", "art/kit/avatar-otter");

    public KitButton Language { get; } = Tile("strLanguage", "Language", "art/icons/globe");

    public KitButton Help { get; } = Tile("strHelp", "Help", "art/kit/glyph-help");

    public KitButton Rate { get; } = Tile("strRateUs", "Rate", "art/pieces/icon-star");

    public KitButton Support { get; } = Tile("strSupport", "Support", "art/clans/bubbles");

    public KitButton Credits { get; } = Tile("strCredits", "Credits", "art/icons/credits");

    public KitButton Privacy { get; } = Tile("strPrivacy", "Privacy", "art/icons/lock");

    /// <summary>
    /// Shown only if the feature switch in the configuration allows it.
    /// </summary>
    public TextButton DeleteProfile { get; } = Kit.Button("strDeleteProfile", Tone.Danger, 92).Named("DeleteProfile");

    /// <summary>
    /// Made empty, because an initialiser cannot refer to LevelField and Jump; the constructor adds
    /// them. Hiding this row hides both.
    /// </summary>
    public Row CheatPanel { get; } = new(Theme.SmallGap);

    /// <summary>
    /// Holds plain text, which the popup parses and checks when Jump is pressed.
    /// </summary>
    public TextField LevelField { get; } = Kit.TextField(limit: 4).Named("LevelNumber");

    public TextButton Jump { get; } = Kit.SmallButton("strJumpToLevel", Tone.Special).Named("Jump");

    /// <summary>
    /// The text is a pattern into which the popup puts the id, or a dash while there is none.
    /// </summary>
    public TextQuenbrook PlayerId { get; } = Kit.Small("strPlayerId");

    public TextQuenbrook Version { get; } = Kit.Small();

    private static TextButton Link(string textId, string name, Sprite icon)
    {
        var link = Kit.Button(textId, Tone.Secondary, WideHeight).WithIcon(icon).Named(name);
        // The negative margin pulls the icon out towards the button's left edge.
        link.Icon.Sized(76, 76).Margined(left: -12);
        return link;
    }

    /// <summary>A round button with a picture and its caption under it, for the ways out to other pages.</summary>
    private static KitButton Tile(string textId, string name, Sprite icon) => new KitButton(new Column(2)
    {
        Kit.Icon(Tone.Secondary.RoundButton, TileSize).With(Kit.Icon(icon, TileSize * 0.62f).At(Anchors.Centre, 0, 5)),
        new TextQuenbrook(Theme.Title with { Size = 38 }, textId) { MinScale = 0.6f }.Sized(240, 50),
    }).Named(name);

    /// <summary>
    /// Only a picture beside its switch: it borrows the look of a round button but takes no clicks
    /// here.
    /// </summary>
    private static Image Glyph(Sprite glyph) => Kit.Icon("art/kit/button-round", 100).With(Kit.Icon(glyph, 62).At(Anchors.Centre, 0, 4));
}
