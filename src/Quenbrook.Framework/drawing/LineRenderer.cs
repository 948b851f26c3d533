namespace Quenbrook.Framework;

/// <summary>A line with round ends through some points, for beams and lightning.</summary>
public class LineRenderer(params IEnumerable<Vector2> points) : WorldVisual
{
    /// <summary>Relative to the node.</summary>
    public List<Vector2> Points { get; } = [.. points];

    public float Width { get; set; } = 0.1f;

    /// <summary>Stretched along each segment, left to right, in place of the plain line.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Draws the line as a white core in a halo of its tint.</summary>
    public bool Glows { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            DrawSprites(painter, Sprite);
        }
        else if (Glows)
        {
            DrawLine(painter, Width * 2.4f, new Ink(Tint with { A = Tint.A * 0.3f }, Additive: true));
            DrawLine(painter, Width, Ink);
            DrawLine(painter, Width * 0.4f, new Ink(Colour.White with { A = Tint.A }));
        }
        else
        {
            DrawLine(painter, Width, Ink);
        }
    }

    private void DrawLine(Painter painter, float width, Ink ink)
    {
        for (var i = 1; i < Points.Count; i++)
            painter.Line(Points[i - 1], Points[i], width, ink);
    }

    private void DrawSprites(Painter painter, Sprite sprite)
    {
        var origin = painter.Transform;
        painter.Steady = false;
        for (var i = 1; i < Points.Count; i++)
        {
            var along = Points[i] - Points[i - 1];
            painter.Transform =
                Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(Points[i - 1]) * origin;
            painter.Sprite(sprite, new Rect(0, -Width / 2, along.Length(), Width), Ink);
        }
    }
}
