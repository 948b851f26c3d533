namespace Quenbrook.Framework;

/// <summary>A picture in the world.</summary>
public class SpriteRenderer(Sprite? sprite = null) : WorldVisual
{
    /// <summary>The pixels of a drawing that make one world unit when no <see cref="Size"/> is given.</summary>
    public const float ArtPixelsPerUnit = 128;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size in world units. A side left at zero follows from the picture.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The world units that <see cref="ArtPixelsPerUnit"/> pixels of a nine-slice border take.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Nothing outside this rectangle of the world is drawn, as when a piece slides out of a portal.</summary>
    public Rect? WorldClip { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || painter.SizeOf(Sprite) is not { X: > 0 } natural)
            return;
        var area = RectMath.Around(Pivot, Image.Complete(Size, natural / ArtPixelsPerUnit));
        if (WorldClip is { } clip)
            painter.ClipToWorld(clip);
        if (FlipX || FlipY)
            painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;
        painter.Sprite(Sprite, area, Ink, SliceScale / ArtPixelsPerUnit);
    }
}
