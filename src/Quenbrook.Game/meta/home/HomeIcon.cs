namespace Quenbrook;

/// <summary>A round button beside the map, with a line of text under it and a badge. It starts hidden.</summary>
internal class HomeIcon : KitButton
{
    public HomeIcon(string name, Sprite picture)
    {
        (Name, Size, Active) = (name, new Vector2(184, 200), false);
        Picture = Kit.Icon(picture, 122).At(Anchors.Top, 0, -18);
        Caption.Label.MinScale = 0.5f;
        Face.With(
            Kit.Icon("art/kit/event-plate", 164).At(Anchors.Top),
            Picture,
            Caption.Sized(184, 54).Padded(18, 0, 18, 2).At(Anchors.Bottom),
            Badge.Pinned(Anchors.TopRight, -30, -26).Hidden());
        Timer = Add(new CountDownTimer(Caption.Label));
    }

    public Image Picture { get; }

    public Pill Caption { get; } = new("art/kit/timer-pill", 54, Theme.Heading with { Size = 32, Shadow = 0, OutlineWidth = 0 });

    public Badge Badge { get; } = Kit.Badge("!", 58);

    /// <summary>Counts down in the caption.</summary>
    public CountDownTimer Timer { get; }

    public HomeIcon Captioned(string textId)
    {
        Caption.Label.StringId = textId;
        return this;
    }

    protected override void OnEnable() => this.PopIn();
}
