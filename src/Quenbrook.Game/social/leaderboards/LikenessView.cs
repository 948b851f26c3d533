/*
 * Draws a picture at the full side, or smaller and with a frame over it when the likeness asks for
 * one.
 */
namespace Quenbrook;

/// <summary>Shows a <see cref="Likeness"/> in a square.</summary>
internal sealed class LikenessView : Widget
{
    private readonly float side;
    private readonly Image picture = new();
    private readonly Image frame;

    public LikenessView(float side)
    {
        (this.side, Size) = (side, new Vector2(side));
        frame = Kit.Icon("art/kit/avatar-frame", side).Hidden();
        this.With(picture, frame);
    }

    public void Show(Likeness likeness)
    {
        (picture.Sprite, frame.Active) = (likeness.Sprite, likeness.NeedsFrame);
        // With a side of 100, a framed picture measures 76 and one that brings its own frame 100.
        picture.Size = new Vector2(likeness.NeedsFrame ? side * 0.76f : side);
    }
}
