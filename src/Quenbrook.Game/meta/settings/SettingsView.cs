namespace Quenbrook;

/// <summary>The switches, the player's name and account, and the ways to everything else.</summary>
internal sealed class SettingsView : PopupFrame
{
    private const float WideHeight = 116;

    public SettingsView() : base("strSettings") => Content = new Column(22)
    {
        Kit.Well(new Row(Theme.Gap) { Glyph("art/hud/glyph-music"), Music, new Spacer(), Glyph("art/hud/glyph-sound"), Sound }.Wide()),
        NameField,
        CloudSave.Wide(),
        new Row(Theme.SmallGap) { LogOut.Growing(), Facebook.Growing() }.Wide(),
        Pair(Language, Help),
        Pair(Rate, Support),
        Pair(Credits, Privacy),
        DeleteProfile,
        CheatPanel.With(LevelField.Sized(200, 104), Jump.Growing()).Wide(),
        new Column { PlayerId, Version },
    };

    /// <summary>On while the music plays.</summary>
    public Switch Music { get; } = Kit.Switch().Named("Music");

    public Switch Sound { get; } = Kit.Switch().Named("Sound");

    public TextField NameField { get; } = Kit.TextField("strYourName", limit: 16).Named("Name");

    public TextButton CloudSave { get; } = Kit.Button("strSaveProgress", height: 132).WithIcon("art/title/save-cloud").Named("CloudSave");

    public TextButton LogOut { get; } = Kit.Button("strLogOut", Tone.Gold, WideHeight).Named("LogOut");

    public TextButton Facebook { get; } = Link("strFacebook", "Facebook");

    public TextButton Language { get; } = Link("strLanguage", "Language");

    public TextButton Help { get; } = Link("strHelp", "Help");

    public TextButton Rate { get; } = Link("strRateUs", "Rate");

    public TextButton Support { get; } = Link("strSupport", "Support");

    public TextButton Credits { get; } = Link("strCredits", "Credits");

    public TextButton Privacy { get; } = Link("strPrivacy", "Privacy");

    public TextButton DeleteProfile { get; } = Kit.Button("strDeleteProfile", Tone.Danger, 92).Named("DeleteProfile");

    public Row CheatPanel { get; } = new(Theme.SmallGap);

    public TextField LevelField { get; } = Kit.TextField(limit: 4).Named("LevelNumber");

    public TextButton Jump { get; } = Kit.SmallButton("strJumpToLevel", Tone.Special).Named("Jump");

    public TextQuenbrook PlayerId { get; } = Kit.Small("strPlayerId");

    public TextQuenbrook Version { get; } = Kit.Small();

    private static TextButton Link(string textId, string name) => Kit.Button(textId, Tone.Secondary, WideHeight).Named(name);

    private static Row Pair(Widget left, Widget right) => new Row(Theme.SmallGap) { left.Growing(), right.Growing() }.Wide();

    private static Image Glyph(Sprite glyph) => Kit.Icon("art/kit/button-round", 100).With(Kit.Icon(glyph, 62).At(Anchors.Centre, 0, 4));
}
