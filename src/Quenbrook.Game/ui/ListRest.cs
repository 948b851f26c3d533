namespace Quenbrook;

/// <summary>
/// The otter and a kind line in the room that a short list leaves under its rows, so that a board with one or two
/// rows looks meant rather than half built. It takes no room itself, and steps aside once the rows need the space.
/// </summary>
internal sealed class ListRest : Widget
{
    private readonly Func<float> taken;
    private readonly Column content;

    /// <param name="taken">How much of the height, from the top, the rows take now.</param>
    public ListRest(Func<float> taken, string textId)
    {
        this.taken = taken;
        (Floats, Stretch, IgnoresPointer) = (true, Axes.Both, true);
        Message = Kit.Body(textId, 42);
        Message.Alpha = 0.85f;
        content = Add(new Column(Theme.SmallGap) { Picture(), Message.Margined(left: 40, right: 40) }.Wide());
        content.Active = false;
    }

    public TextQuenbrook Message { get; }

    protected override Vector2 MeasureContent(float width) => Vector2.Zero;

    protected override void ArrangeContent(Rect area)
    {
        var used = taken();
        var room = area with { Height = MathF.Max(0, area.Height - used - Theme.Gap) };
        var wanted = content.Measure(room.Width);
        var fits = used > 0 && room.Height >= wanted.Y;
        if (fits && !content.Active)
        {
            content.Alpha = 0;
            content.FadeTo(1, 0.35f).InRealTime();
        }
        content.Active = fits;
        if (fits)
            content.Arrange(room with { Y = room.Y + room.Height * 0.06f });
    }

    // The otter between two sprigs, smaller than anything on the rows.
    private static Widget Picture() => new Widget
    {
        Kit.Icon("art/kit/leaf-sprig", 110).At(Anchors.BottomLeft, 10, 0),
        new Image("art/kit/leaf-sprig") { Scale = new Vector2(-1, 1) }.Sized(110, 0).At(Anchors.BottomRight, -10, 0),
        Kit.Icon("art/kit/otter-guide", 250).At(Anchors.Bottom),
    }.Sized(400, 250);
}
