namespace Quenbrook;

/// <summary>A short text on a rounded plate that grows with it: a tag, a count, a countdown.</summary>
internal class Pill : Image
{
    public Pill(Sprite plate, float height, TextStyle style) : base(plate)
    {
        (Height, MinSize) = (height, new Vector2(height * 0.95f, 0));
        Padding = new Insets(height * 0.4f, 0);
        Label = Add(new TextQuenbrook(style));
    }

    public TextQuenbrook Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.ShowPlain(value);
    }
}
