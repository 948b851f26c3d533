namespace Quenbrook;

/// <summary>The pieces that screens are made of, in the game's look. <c>docs/ui.md</c> shows how they go together.</summary>
internal static class Kit
{
    /// <summary>White and outlined, for use on art.</summary>
    public static TextQuenbrook Heading(string textId = "", float size = 72) => new(Theme.Heading with { Size = size }, textId);

    /// <summary>Heads a section of a panel.</summary>
    public static TextQuenbrook Title(string textId = "", float size = 52) => new(Theme.Title with { Size = size }, textId);

    /// <summary>Running text on a panel. It wraps.</summary>
    public static TextQuenbrook Body(string textId = "", float size = 46) =>
        new TextQuenbrook(Theme.Body with { Size = size }, textId).Wrapping();

    /// <summary>A hint or a second line. It wraps.</summary>
    public static TextQuenbrook Small(string textId = "") => new TextQuenbrook(Theme.Small, textId).Wrapping();

    /// <summary>A count or anything else that needs no translation, white and outlined.</summary>
    public static Label Number(string text = "", float size = 56) => new(Theme.Heading with { Size = size }, text);

    /// <summary>Something that a player typed: shown literally, and cut short when it is too long.</summary>
    public static Label PlayerText(string text = "", TextStyle? style = null) =>
        new(style ?? Theme.Name, text) { Literal = true, MinScale = 0.8f };

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A button as wide as its caption needs, named after the text id. The main tone is the default.</summary>
    public static TextButton Button(string textId = "", Tone? tone = null, float height = Theme.ButtonHeight) =>
        new(textId, tone ?? Tone.Primary, height);

    /// <summary>A button for list rows.</summary>
    public static TextButton SmallButton(string textId = "", Tone? tone = null) => Button(textId, tone, 104);

    /// <summary>A picture that is itself the button.</summary>
    public static KitButton IconButton(Sprite sprite, float size = 128) => new KitButton(Icon(sprite, size)).Sized(size);

    /// <summary>A picture, such as one of "art/kit/glyph-…", on a round button. Blue is the default.</summary>
    public static KitButton RoundButton(Sprite icon, Tone? tone = null, float size = 128) => new KitButton(
        Icon((tone ?? Tone.Secondary).RoundButton, size),
        Icon(icon, size * 0.58f).At(Anchors.Centre, 0, size * 0.05f)).Sized(size);

    public static KitButton CloseButton(float size = 128) => IconButton("art/kit/button-close", size).Named("Close");

    public static KitButton BackButton() => RoundButton("art/kit/glyph-back").Named("Back");

    public static KitButton InfoButton(float size = 96) => RoundButton("art/kit/glyph-info", size: size).Named("Info");

    public static Switch Switch() => new();

    public static KitToggle Checkbox(float size = 96) =>
        new KitToggle(CheckboxWell(), CheckboxWell().With(Icon("art/kit/badge-check", size * 0.86f))).Sized(size);

    /// <summary>A list row that turns green when it is the chosen one of its group.</summary>
    public static KitToggle Option(ToggleGroup group, params ReadOnlySpan<Node> content)
    {
        var option = new KitToggle(new Image("art/kit/list-row").Stretched(), new Image("art/kit/list-row-self").Stretched());
        option.Face.Add(RowContent(content));
        option.Group = group;
        return option.Sized(0, Theme.RowHeight).Wide();
    }

    public static Slider Slider()
    {
        var track = new ProgressBar(56).Wide().Margined(left: 24, right: 24);
        var knob = new Image("art/kit/knob");
        var slider = new Slider { Fill = track.Fill, Handle = knob, MinSize = new Vector2(360, 0) }.With(track, knob);
        slider.StateChanged += () => knob.Scale = new Vector2(slider.IsPressed ? 1.1f : slider.IsHovered ? 1.05f : 1);
        return slider;
    }

    /// <summary>A field as wide as its room. With more than one line it wraps.</summary>
    public static TextField TextField(string placeholderId = "", int limit = 0, int lines = 1)
    {
        var style = Theme.Body with { Colour = Theme.Ink };
        var placeholder = new TextQuenbrook(style with { Colour = Theme.Wood }, placeholderId).Wrapping(lines > 1);
        return new TextField(style, new Image("art/kit/text-field"))
        {
            CharacterLimit = limit,
            MultiLine = lines > 1,
            Placeholder = placeholder.At(lines > 1 ? Anchors.TopLeft : Anchors.Left).LeftAligned(),
        }.Sized(0, 58 + lines * style.Size * style.LineHeight).Padded(36, 26, 36, 32).Wide();
    }

    /// <summary>A field for a name, which holds as many characters as the name may have, counted as a reader sees them.</summary>
    public static TextField NameField(string placeholderId, int longest)
    {
        var field = TextField(placeholderId, NameRules.MostUnits(longest));
        field.Fits = text => NameRules.Fits(text, longest);
        return field;
    }

    /// <summary>The wooden board of a popup or a page.</summary>
    public static Image Panel(params ReadOnlySpan<Node> content) =>
        new Image("art/kit/popup-panel").Padded(88, 88, 88, 104).Blocking().With(content);

    /// <summary>A sunken area of a panel, as wide as its room.</summary>
    public static Image Well(params ReadOnlySpan<Node> content) =>
        new Image("art/kit/inset-well").Padded(Theme.Gap).Wide().With(content);

    /// <summary>A raised card that wraps its content.</summary>
    public static Image Card(params ReadOnlySpan<Node> content) =>
        new Image("art/kit/list-row").Padded(32, 24, 32, 36).With(content);

    /// <summary>A bubble for what a character says.</summary>
    public static Image Bubble(params ReadOnlySpan<Node> content) =>
        new Image("art/kit/speech-bubble").Padded(48, 36, 48, 48).With(content);

    /// <summary>A row of a list. The sprite "art/kit/list-row-self" marks the player's own.</summary>
    public static Image ListRow(params ReadOnlySpan<Node> content) =>
        new Image("art/kit/list-row").Sized(0, Theme.RowHeight).Wide().With(RowContent(content));

    /// <summary>The red ribbon around a title.</summary>
    public static Image Ribbon(Label title, float width = 760) =>
        new Image("art/kit/title-ribbon").Sized(width, 200).Padded(122, 28, 122, 72).With(title.Stretched());

    public static Box Divider() => new Box(Theme.Wood.WithAlpha(0.3f), 2).Sized(0, 4).Wide();

    /// <summary>A red dot, ready pinned to the top right of whatever it is added to.</summary>
    public static Badge Badge(string text = "", float size = 64) =>
        new Badge(size) { Text = text }.Pinned(Anchors.TopRight, -size / 4, -size / 4);

    /// <summary>A coloured tag. Plum is the default.</summary>
    public static Pill Pill(string textId = "", Tone? tone = null, float height = 64)
    {
        tone ??= Tone.Special;
        var style = Theme.HeadingOn(tone, height * 0.56f) with { Shadow = 0 };
        var pill = new Pill("art/kit/pill", height, style) { Tint = tone.Fill };
        pill.Label.StringId = textId;
        return pill;
    }

    /// <summary>A dark pill with a clock, for a countdown.</summary>
    public static Pill Timer(string text = "", float height = 64) =>
        IconPill("art/kit/timer-pill", "art/kit/icon-clock", text, height, new(Theme.HeavyFont, height * 0.56f, Colour.White));

    /// <summary>A cream pill with an icon, for a balance or a score.</summary>
    public static Pill Counter(Sprite icon, string text = "", float height = 92) =>
        IconPill("art/kit/counter-pill", icon, text, height, Theme.Title with { Size = height * 0.48f });

    public static ProgressBar ProgressBar(float height = 64) => new(height);

    public static Tabs Tabs(params ReadOnlySpan<string> textIds) => new(textIds);

    public static Image Spinner(float size = 128) => Icon("art/kit/spinner", size).With(new Spinning(300));

    /// <summary>Slowly turning rays, to go behind a reward. They take no room.</summary>
    public static Image Rays(float size) => Icon("art/kit/glow-rays", size).Floating().With(new Spinning(14));

    /// <summary>A scrolling column that takes the room left over in a column; elsewhere, give it a height.</summary>
    public static ScrollView ScrollList(params ReadOnlySpan<Node> rows) =>
        new ScrollView(new Column(Theme.SmallGap / 2).With(rows)).Wide().Growing();

    /// <summary>A picture that covers the screen behind the world and every other canvas.</summary>
    public static Canvas Backdrop(Sprite sprite) =>
        new Canvas { Name = "Backdrop", SortingLayer = SortingLayers.Background }.With(
            new Image(sprite) { Fit = ImageFit.Cover }.Stretched());

    private static Image CheckboxWell() => new Image("art/kit/checkbox").Stretched();

    private static Row RowContent(ReadOnlySpan<Node> content) => new Row(20).Stretched().Padded(32, 4, 32, 18).With(content);

    private static Pill IconPill(Sprite plate, Sprite icon, string text, float height, TextStyle style) =>
        new Pill(plate, height, style) { Text = text, MinSize = new Vector2(height * 2.4f, 0) }
            .Padded(height * 0.9f, 0, height * 0.42f, height * 0.04f)
            .Margined(left: height * 0.3f)
            .With(Icon(icon, height * 1.1f).Pinned(Anchors.Left, height * 0.25f));
}
