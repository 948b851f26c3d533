namespace Quenbrook;

/// <summary>The game's glossy button: a caption in a tone, with an optional icon.</summary>
internal sealed class TextButton : KitButton
{
    private const float CaptionShare = 0.42f;

    private readonly Image plate = new Image().Behind();
    private readonly float captionSize;

    public TextButton(string textId, Tone tone, float height)
    {
        Name = textId.Length > 0 ? textId : nameof(Button);
        captionSize = height * CaptionShare;
        (Height, MinSize) = (height, new Vector2(height * 2.4f, 0));
        plate.ArtScale = height / 168;
        Caption = new TextQuenbrook(Theme.Heading, textId) { MinScale = 0.5f };
        Icon = Kit.Icon(null, height * 0.52f).Hidden();
        Content = new Row(height * 0.08f) { Icon, Caption }.Stretched().Padded(height * 0.3f, 0, height * 0.3f, height * 0.19f);
        Face.With(plate, Content);
        Tone = tone;
    }

    public TextQuenbrook Caption { get; }

    /// <summary>Before the caption; inactive until <see cref="WithIcon"/>.</summary>
    public Image Icon { get; }

    /// <summary>The icon and the caption. Add to it for more, such as a price.</summary>
    public Row Content { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowTone();
        }
    }

    public TextButton WithIcon(Sprite sprite)
    {
        (Icon.Sprite, Icon.Active) = (sprite, true);
        return this;
    }

    protected override void OnStateChanged() => ShowTone();

    private void ShowTone()
    {
        var shown = Interactable ? Tone : Tone.Muted;
        plate.Sprite = shown.Button;
        Caption.Style = Theme.HeadingOn(shown, captionSize);
    }
}
