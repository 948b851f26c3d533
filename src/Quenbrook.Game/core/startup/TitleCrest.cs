namespace Quenbrook;

/// <summary>
/// The logo, with the otter looking over it and pieces afloat beside him. Three scenes in a row show it, so it moves by the
/// clock alone and nothing jumps when one replaces another.
/// </summary>
internal sealed class TitleCrest : Widget
{
    private readonly Image otter = Kit.Icon("art/kit/otter-guide", 440).Pinned(Anchors.Bottom, 6, 486);
    private readonly Image[] pieces =
    [
        Piece("strawberry", 140, -395, 520), Piece("acorn", 104, -262, 610),
        Piece("drop", 134, 410, 515), Piece("flower", 104, 305, 625),
    ];

    public TitleCrest()
    {
        (Size, Anchor) = (new Vector2(1060, 710), Anchors.Top);
        this.With(pieces).With(otter, new Image("art/title/logo").At(Anchors.Bottom));
    }

    /// <summary>Puts it in the middle of the screen at 0, and in its place at the top at 1.</summary>
    public void Raise(float share) => Anchor = Vector2.Lerp(Anchors.Centre, Anchors.Top, share);

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        var time = Time.RealElapsed;
        otter.Rotation = 2.5f * MathF.Sin(time * 1.9f);
        otter.Position = new Vector2(0, 5 * MathF.Sin(time * 2.6f));
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i].Position = new Vector2(0, 12 * MathF.Sin(time * 1.7f + i * 1.9f));
            pieces[i].Rotation = -pieces[i].Offset.X / 28 + 6 * MathF.Sin(time * 1.1f + i);
        }
    }

    private static Image Piece(string name, float size, float x, float y) =>
        Kit.Icon($"art/pieces/piece-{name}", size).Pinned(Anchors.Bottom, x, y);
}
