using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// Lays scaled, turned and tinted rasters straight into the pixels of a canvas that has no graphics card behind it.
/// Skia's general path for these costs many times as much, and a combination covers the screen with them several times over.
/// Pictures wait until <see cref="Flush"/>, so that a frame full of them can be shared out among threads in bands of rows.
/// </summary>
/// <param name="bands">The threads that a busy frame is shared among; without them every picture is drawn on the caller's.</param>
internal sealed class Blitter(BlitBands? bands = null) : IDisposable
{
    // Waking the other threads costs more than a few small pictures take to draw.
    private const int SharedFromPixels = 64 * 1024;

    private readonly SKPixmap target = new();
    private readonly List<BlitJob> waiting = [];
    private readonly BlitLane lane = new();
    private long waitingPixels;
    private SKCanvas? canvas;
    private int stride;
    private bool sharedLast;

    public void BeginPicture(SKCanvas canvas)
    {
        // Whatever a picture that failed left waiting is dropped: its canvas may be gone.
        waiting.Clear();
        waitingPixels = 0;
        var reachable = canvas.Surface?.PeekPixels(target) == true && target.ColorType == SKImageInfo.PlatformColorType;
        (this.canvas, stride) = reachable ? (canvas, target.RowBytes / sizeof(uint)) : (null, 0);

        // A frame that shared its drawing is likely to be followed by another.
        if (reachable && sharedLast)
            bands?.Rouse();
        sharedLast = false;
    }

    /// <summary>
    /// Takes a picture to draw inside the canvas's clip, filtering linearly. False if this one has to be left to Skia.
    /// It reaches the pixels at the next <see cref="Flush"/>.
    /// </summary>
    /// <param name="toPicture">From the raster's pixels to the canvas's.</param>
    public bool TryDraw(Raster raster, Matrix3x2 toPicture, SKColor tint, bool additive)
    {
        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        if (canvas is not { IsClipRect: true } || size.X < 2 || size.Y < 2 || !Matrix3x2.Invert(toPicture, out var toRaster))
            return false;
        var bounds = RectMath.Bounds(Rect.Between(Vector2.Zero, size), toPicture).ToWholePixels();
        return Take(bounds, new BlitJob(raster, toRaster, default, new Glaze(tint, additive)));
    }

    /// <summary>
    /// Takes a picture to lay pixel for pixel at a place, inside the canvas's clip, just as Skia lays one: its colour plus
    /// what was there times the part that it leaves showing, in 256ths. False if this one has to be left to Skia.
    /// </summary>
    public bool TryLay(Raster raster, int left, int top)
    {
        if (canvas is not { IsClipRect: true })
            return false;
        var bounds = new SKRect(left, top, left + raster.Pixels.Width, top + raster.Pixels.Height);
        return Take(bounds, new BlitJob(raster, Matrix3x2.CreateTranslation(-left, -top), default, default, Plain: true));
    }

    /// <summary>Keeps what of a picture falls inside the clip for the next <see cref="Flush"/>. Nothing of it is left to Skia.</summary>
    private bool Take(SKRect bounds, BlitJob job)
    {
        var box = SKRectI.Truncate(SKRect.Intersect(bounds, canvas!.DeviceClipBounds));
        if (box.Width <= 0 || box.Height <= 0)
            return true;

        // Made here, so that the threads that draw only read it.
        if (!job.Plain)
            _ = job.Raster.Coverage;
        waiting.Add(job with { Box = box });
        waitingPixels += (long)box.Width * box.Height;
        return true;
    }

    /// <summary>Draws every picture taken since the last time, in order. Anything else that draws on the canvas waits for it.</summary>
    public void Flush()
    {
        if (waiting.Count == 0)
            return;
        var jobs = CollectionsMarshal.AsSpan(waiting);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var sharing = bands is not null && waitingPixels >= SharedFromPixels && bands.TryDraw(waiting, target, stride);
        sharedLast |= sharing;
        if (!sharing)
        {
            foreach (ref readonly var job in jobs)
                lane.Draw(job, pixels, stride, 0, target.Height);
        }
        waiting.Clear();
        waitingPixels = 0;
    }

    public void Dispose()
    {
        waiting.Clear();
        target.Dispose();
    }
}
