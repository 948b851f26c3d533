namespace Quenbrook.Framework;

/// <summary>A rectangle of one colour: a dimmer, a rule, a caret.</summary>
public class Box(Colour colour, float cornerRadius = 0) : Widget
{
    public Colour Colour { get; set; } = colour;

    public float CornerRadius { get; set; } = cornerRadius;

    protected internal override Rect? DrawnArea => Rect;

    protected internal override void Draw(Painter painter) => painter.Fill(Rect, new Ink(Colour), CornerRadius);
}
