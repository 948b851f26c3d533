namespace Quenbrook.Framework;

/// <summary>An empty stretch of a row or a column. With no length it takes all the room that is left over.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;

    public Spacer(float length) => Size = new Vector2(length);

    protected override Vector2 MeasureContent(float width) => Vector2.Zero;
}
