using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Draws a host's scenes onto a canvas of any size.</summary>
public sealed class Renderer : IDisposable
{
    private const int FramesToSettle = 4;
    private const float PreloadedSide = 480;

    private readonly GameHost host;
    private readonly Viewport viewport;
    private readonly ArtCatalogue catalogue;
    private readonly InkWell inks = new();
    private readonly Blitter blitter = new(BlitBands.Shared);
    private readonly Painter painter;
    private readonly List<Label> overflowing = [];

    public Renderer(GameHost host)
    {
        this.host = host;
        host.MakeCurrent();
        viewport = host.Own<Viewport>();
        catalogue = host.Own<ArtCatalogue>();
        painter = new Painter(catalogue, inks, blitter);
    }

    /// <summary>
    /// Set by the window, which must never stall: art is rasterised in the background while the nearest size stands in.
    /// Otherwise every picture waits for its art.
    /// </summary>
    public bool RasterisesInBackground { get; init; }

    /// <summary>The labels that the last picture cut short, except literal ones, which may be.</summary>
    public IReadOnlyList<Label> Overflowing => overflowing;

    /// <summary>Parses every picture in a resource folder and makes a first raster of it, off the main thread.</summary>
    public Task Preload(string folder)
    {
        var (library, scale) = (catalogue.Library, viewport.PixelsPerUnit);
        return Task.Run(() =>
        {
            // The largest go first, since they are the ones that a frame cannot make for itself.
            var pictures = library.NamesIn(folder).Select(library.Find).OfType<Artwork>();
            foreach (var art in pictures.OrderByDescending(art => art.Size.X * art.Size.Y))
            {
                var fit = MathF.Min(scale, PreloadedSide / MathF.Max(art.Size.X, art.Size.Y));
                if (art.Nearest(new SKSizeI(1, 1)) is null)
                    library.Rasters.Get(art, art.Size * fit, steady: true, wait: true);
            }
        });
    }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        host.MakeCurrent();
        viewport.Resize(width, height);
        host.Own<LayoutPass>().Run();
        overflowing.Clear();

        var toPicture = viewport.ToPicture;
        blitter.BeginPicture(canvas);
        painter.BeginPicture(canvas, host.Own<Camera>().ToScreen * toPicture, waits: !RasterisesInBackground);
        DrawBackground(canvas);
        foreach (ref readonly var entry in host.Own<DrawList>().Collect())
        {
            if (entry.Visual.DrawnArea is { } area
                && RectMath.Intersect(RectMath.Bounds(area, entry.ToScreen), entry.Clip) is not { Width: > 0, Height: > 0 })
                continue;
            canvas.Save();
            canvas.ClipRect(RectMath.Bounds(entry.Clip, toPicture).ToWholePixels());
            DrawVisual(entry, toPicture);
            canvas.Restore();
        }
        blitter.Flush();
    }

    /// <summary>Draws a picture and encodes it as a PNG.</summary>
    public byte[] DrawPng(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        inks.Dispose();
        blitter.Dispose();
    }

    private void DrawVisual(in DrawEntry entry, Matrix3x2 toPicture)
    {
        painter.BeginVisual(entry.ToScreen * toPicture, entry.Alpha, entry.Greyed);
        var scale = painter.Scale;
        if (scale.X * scale.Y <= 0)
            return;
        var size = entry.Visual switch { Widget widget => widget.Rect.Size, SpriteRenderer sprite => sprite.Size, _ => default };
        var settled = entry.Visual.CountSteadyFrames(scale * (size + Vector2.One), RasterisesInBackground ? 0 : FramesToSettle);
        painter.Steady = settled >= FramesToSettle;
        entry.Visual.Draw(painter);
        if (entry.Visual is Label { Overflows: true, Literal: false } label)
            overflowing.Add(label);
    }

    private void DrawBackground(SKCanvas canvas)
    {
        canvas.Clear(viewport.Background.ToSkia());
        if (viewport.Margin < 1 || viewport.Surround is not { } surround || painter.SizeOf(surround) is not { X: > 0 } shape)
            return;
        var window = RectMath.Around(Vector2.Zero, viewport.Pixels);
        var screen = RectMath.Bounds(viewport.Rect, viewport.ToPicture);
        canvas.Save();
        canvas.ClipRect(screen.ToWholePixels(), SKClipOperation.Difference);
        painter.BeginVisual(new Matrix3x2(1, 0, 0, -1, 0, window.Height), 1, greyed: false);
        painter.Sprite(surround, RectMath.Fit(shape, window, cover: true), Ink.Plain);
        for (var spread = 2; spread <= 20; spread += 3)
            painter.Fill(new Insets(-spread, 0).Shrink(screen), new Ink(viewport.Background with { A = 0.12f }));
        if (viewport.SurroundShade.A > 0)
            painter.Fill(window, new Ink(viewport.SurroundShade));
        canvas.Restore();
    }
}
