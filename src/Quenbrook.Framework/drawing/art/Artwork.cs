using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Something that can be painted at any size, and the rasters that have been made of it.</summary>
internal abstract class Artwork(Vector2 size, Insets slices = default)
{
    private readonly Lock gate = new();
    private volatile Raster[] rasters = [];
    private int queued;

    public Vector2 Size { get; } = size;

    /// <summary>The borders that keep their shape when the picture is stretched; all zero if it has none.</summary>
    public Insets Slices { get; } = slices;

    public bool IsSliced => Slices != default;

    /// <summary>True of text: it is painted in the frame that needs it, and its few rasters go when it does.</summary>
    public virtual bool IsShortLived => false;

    /// <summary>The raster nearest to a size. Shrinking looks better than enlarging, so larger ones are favoured.</summary>
    public Raster? Nearest(SKSizeI pixels)
    {
        Raster? best = null;
        var least = float.MaxValue;
        foreach (var raster in rasters)
        {
            var distance = Distance(raster.Pixels.Width, pixels.Width) + Distance(raster.Pixels.Height, pixels.Height);
            if (distance < least)
                (best, least) = (raster, distance);
        }
        return best;

        static float Distance(float have, float want) => have >= want ? have / want - 1 : (want / have - 1) * 4;
    }

    public Raster Rasterise(SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        Paint(surface.Canvas);
        var raster = new Raster(this, surface);
        lock (gate)
            rasters = [.. IsShortLived ? rasters.TakeLast(2) : rasters, raster];
        return raster;
    }

    public void Forget(Raster raster)
    {
        lock (gate)
            rasters = Array.FindAll(rasters, kept => kept != raster);
    }

    /// <summary>Claims the one place that a picture has in the background queue.</summary>
    public bool TryQueue() => Interlocked.Exchange(ref queued, 1) == 0;

    public void LeaveQueue() => Volatile.Write(ref queued, 0);

    /// <summary>Paints from (0, 0) to <see cref="Size"/>, y down. Called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);
}
