using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>What a <see cref="Visual"/> draws with, in its own space with y up.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ArtCatalogue catalogue;
    private readonly InkWell inks;
    private readonly Blitter blitter;
    private SKCanvas canvas = null!;
    private Matrix3x2 worldToPicture;
    private float alpha;
    private bool greyed;
    private bool waits;

    internal Painter(ArtCatalogue art, InkWell inks, Blitter blitter) =>
        (catalogue, this.inks, this.blitter) = (art, inks, blitter);

    /// <summary>From the space being drawn in to pixels. Multiply from the left to draw in a space inside it.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Whether sizes have settled. Clear it before drawing things whose size changes from frame to frame.</summary>
    public bool Steady { get; set; }

    internal Vector2 Scale => new(Transform.X.Length(), Transform.Y.Length());

    /// <summary>The canvas, once the pictures that the blitter holds are in it, for drawing that must come after them.</summary>
    private SKCanvas Canvas
    {
        get
        {
            blitter.Flush();
            return canvas;
        }
    }

    private bool IsUpright => Transform is { M11: > 0, M22: < 0, M12: > -1e-5f and < 1e-5f };

    /// <summary>The size that a picture was drawn at; zero if it is missing.</summary>
    public Vector2 SizeOf(Sprite sprite) => sprite.Find(catalogue)?.Size ?? Vector2.Zero;

    /// <summary>Stretches a picture over an area. A nine-slice one keeps its borders at <paramref name="sliceScale"/>.</summary>
    public void Sprite(Sprite sprite, Rect area, Ink ink, float sliceScale = 1)
    {
        if (sprite.Find(catalogue) is not { } art || area.Width <= 0 || area.Height <= 0)
            return;
        if (art.IsSliced)
            Sliced(art, area, ink, sliceScale);
        else
            Artwork(art, area, ink);
    }

    public void Fill(Rect area, Ink ink, float cornerRadius = 0)
    {
        if (cornerRadius <= 0 && IsUpright)
        {
            canvas.ResetMatrix();
            Canvas.DrawRect(RectMath.Bounds(area, Transform).ToWholePixels(), inks.ForShape(ink, alpha, smooth: false));
            return;
        }
        UseTransform();
        Canvas.DrawRoundRect(Flipped(area), cornerRadius, cornerRadius, inks.ForShape(ink, alpha, smooth: true));
    }

    public void Line(Vector2 from, Vector2 to, float width, Ink ink)
    {
        var paint = inks.ForShape(ink, alpha, smooth: true);
        paint.StrokeWidth = width;
        UseTransform();
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
    }

    /// <summary>Keeps the rest of this visual's drawing inside an area.</summary>
    public void Clip(Rect area)
    {
        UseTransform();
        canvas.ClipRect(Flipped(area));
    }

    internal void ClipToWorld(Rect area)
    {
        canvas.ResetMatrix();
        canvas.ClipRect(RectMath.Bounds(area, worldToPicture).ToWholePixels());
    }

    internal void BeginPicture(SKCanvas canvas, Matrix3x2 worldToPicture, bool waits) =>
        (this.canvas, this.worldToPicture, this.waits) = (canvas, worldToPicture, waits);

    internal void BeginVisual(Matrix3x2 transform, float alpha, bool greyed) =>
        (Transform, this.alpha, this.greyed, Steady) = (transform, alpha, greyed, true);

    internal void Artwork(Artwork art, Rect area, Ink ink)
    {
        // Rounded up, so that tiles laid edge to edge leave no gaps.
        var pixels = Vector2.Round(area.Size * Scale - new Vector2(0.02f), MidpointRounding.ToPositiveInfinity);
        if (catalogue.Library.Rasters.Get(art, pixels, Steady, waits) is not { } raster)
            return;
        if (IsUpright && raster.Pixels.Width == pixels.X && raster.Pixels.Height == pixels.Y)
        {
            var place = RectMath.Bounds(area, Transform).ToWholePixels();
            var laid = ink == Ink.Plain
                ? alpha >= 1 && !greyed && blitter.TryLay(raster, (int)place.Left, (int)place.Top)
                : TryBlit(raster, Matrix3x2.CreateTranslation(place.Left, place.Top), ink);
            if (!laid)
            {
                canvas.ResetMatrix();
                Canvas.DrawImage(raster.Image, place.Left, place.Top, Exact, Paint(ink));
            }
        }
        else if (!TryBlit(raster, Stretch(raster, area) * Transform, ink))
        {
            UseTransform();
            Canvas.DrawImage(raster.Image, Flipped(area), Smooth, Paint(ink));
        }
        GC.KeepAlive(raster);
    }

    private static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    private static Matrix3x2 Stretch(Raster raster, Rect area) =>
        new(area.Width / raster.Pixels.Width, 0, 0, -area.Height / raster.Pixels.Height, area.Min.X, area.Max.Y);

    private static float BorderScale(Artwork art, Vector2 size, float wanted)
    {
        // With no borders one way the picture stretches only the other way, and is scaled to fit across it.
        var borders = art.Slices.Total;
        var scale = borders.Y == 0 ? size.Y / art.Size.Y : borders.X == 0 ? size.X / art.Size.X : wanted;
        var most = size / borders;
        return MathF.Min(scale, MathF.Min(most.X, most.Y));
    }

    private void Sliced(Artwork art, Rect area, Ink ink, float sliceScale)
    {
        var scale = BorderScale(art, area.Size, sliceScale);
        if (catalogue.Library.Rasters.Get(art, art.Size * scale * Scale, Steady, waits) is not { } raster)
            return;
        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        var (slices, density) = (art.Slices, size / art.Size);
        var middle = new SKRectI((int)(slices.Left * density.X), (int)(slices.Top * density.Y),
            (int)size.X - (int)(slices.Right * density.X), (int)size.Y - (int)(slices.Bottom * density.Y));
        if (IsUpright && Vector2.DistanceSquared(size, art.Size * scale * Scale) < 1)
        {
            canvas.ResetMatrix();
            var place = RectMath.Bounds(area, Transform).ToWholePixels();
            Canvas.DrawImageNinePatch(raster.Image, middle, place, SKFilterMode.Nearest, Paint(ink));
        }
        else
        {
            // Borders are drawn at one unit to the raster's pixel, so the canvas is scaled to make that so.
            var unit = new Vector2(scale) / density;
            UseTransform();
            canvas.Scale(unit.X, unit.Y);
            var place = Flipped(Rect.Between(area.Min / unit, area.Max / unit));
            Canvas.DrawImageNinePatch(raster.Image, middle, place, SKFilterMode.Linear, Paint(ink));
        }
        GC.KeepAlive(raster);
    }

    private bool TryBlit(Raster raster, Matrix3x2 toPicture, Ink ink) =>
        !ink.Greyed && !greyed
        && blitter.TryDraw(raster, toPicture, (ink.Tint with { A = ink.Tint.A * alpha }).ToSkia(), ink.Additive);

    private SKPaint Paint(Ink ink) => inks.ForPicture(ink with { Greyed = ink.Greyed || greyed }, alpha);

    private void UseTransform()
    {
        var m = Transform;
        var matrix = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        canvas.SetMatrix(in matrix);
    }
}
