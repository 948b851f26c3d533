namespace Quenbrook.Framework;

/// <summary>
/// A picture on a canvas. Without a size it is as large as it was drawn, except that a nine-slice one wraps its children.
/// </summary>
public class Image(Sprite? sprite = null) : Widget
{
    private Artwork? found;

    public Sprite? Sprite
    {
        get;
        set => (field, found) = (value, null);
    } = sprite;

    public Colour Tint { get; set; } = Colour.White;

    public bool Additive { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The scale of nine-slice borders and of tiles.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1, starting at the left or the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public Axes FillAxis { get; set; } = Axes.X;

    protected internal override Rect? DrawnArea => Rect;

    private Artwork? Art => found ??= Sprite?.Find(GameHost.Current.Own<ArtCatalogue>());

    /// <summary>Fills in the sides of a size that are zero from a picture's own.</summary>
    internal static Vector2 Complete(Vector2 size, Vector2 natural) => size switch
    {
        { X: > 0, Y: > 0 } => size,
        { X: > 0 } => natural * (size.X / natural.X),
        { Y: > 0 } => natural * (size.Y / natural.Y),
        _ => natural,
    };

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Art is not { } art || FillAmount <= 0)
            return;
        var ink = new Ink(Tint, Additive);
        var area = !art.IsSliced && Fit is ImageFit.Contain or ImageFit.Cover
            ? RectMath.Fit(art.Size, Rect, cover: Fit == ImageFit.Cover)
            : Rect;
        if (FillAmount < 1 && art.IsSliced && FillAxis == Axes.X)
            area = area with { Width = float.Lerp(MathF.Min(area.Height, area.Width), area.Width, FillAmount) };
        else if (FillAmount < 1 && FillAxis == Axes.X)
            painter.Clip(area with { Width = area.Width * FillAmount });
        else if (FillAmount < 1)
            painter.Clip(area with { Height = area.Height * FillAmount });
        if (Fit is ImageFit.Cover or ImageFit.Tile)
            painter.Clip(Rect);
        if (Fit == ImageFit.Tile)
            DrawTiles(painter, art, ink);
        else
            painter.Sprite(Sprite, area, ink, ArtScale);
    }

    protected override Vector2 MeasureContent(float width)
    {
        var children = base.MeasureContent(width);
        if (Size is { X: > 0, Y: > 0 } || Art is not { } art || Fit == ImageFit.Tile)
            return children;
        if (art.IsSliced && (children != Vector2.Zero || Stretch != Axes.None))
            return children;
        var natural = art.IsSliced ? art.Size : Complete(Size, art.Size);
        return Stretch == Axes.Both ? children : natural - Padding.Total;
    }

    private void DrawTiles(Painter painter, Artwork art, Ink ink)
    {
        var tile = art.Size * ArtScale;
        for (var top = Rect.Max.Y; top > Rect.Y; top -= tile.Y)
        {
            for (var left = Rect.X; left < Rect.Max.X; left += tile.X)
                painter.Artwork(art, new Rect(left, top - tile.Y, tile.X, tile.Y), ink);
        }
    }
}
