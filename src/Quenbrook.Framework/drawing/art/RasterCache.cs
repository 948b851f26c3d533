using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Decides which rasters are made and when, and drops the least recently used ones beyond a budget of bytes.</summary>
internal sealed class RasterCache(long budget)
{
    private const int LongestSide = 4096;
    private const int QuickArea = 160 * 160;

    private readonly Lock gate = new();
    private readonly List<Raster> rasters = [];
    private long clock;

    public long Bytes { get; private set; }

    /// <summary>A raster to draw now.</summary>
    /// <param name="steady">The size has settled, so it is worth an exact raster; otherwise a near one does.</param>
    /// <param name="wait">Make what is missing on this thread. Otherwise slow work is queued, and the result may be null.</param>
    public Raster? Get(Artwork art, Vector2 size, bool steady, bool wait)
    {
        var pixels = Whole(size);
        var raster = art.Nearest(pixels);
        if (raster is null || (steady ? raster.Pixels != pixels : !raster.Serves(pixels)))
        {
            var wanted = steady ? pixels : Whole(size * Headroom(size));
            if (wait || art.IsShortLived || (raster is null && wanted.Width * wanted.Height <= QuickArea))
                raster = Make(art, wanted);
            else if (art.TryQueue())
                Queue(art, wanted);
        }
        raster?.LastUsed = Interlocked.Increment(ref clock);
        return raster;
    }

    private static SKSizeI Whole(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, LongestSide), Math.Clamp((int)MathF.Round(size.Y), 1, LongestSide));

    // Something that is changing size goes up to the next power of two, so a whole tween needs one or two rasters.
    private static float Headroom(Vector2 size)
    {
        var side = MathF.Max(1, MathF.Max(size.X, size.Y));
        return side > 512 ? 1 : MathF.Max(64, BitOperations.RoundUpToPowerOf2((uint)side)) / side;
    }

    private void Queue(Artwork art, SKSizeI pixels) => _ = Task.Run(() =>
    {
        Make(art, pixels);
        art.LeaveQueue();
    });

    private Raster Make(Artwork art, SKSizeI pixels)
    {
        var raster = art.Rasterise(pixels);
        if (art.IsShortLived)
            return raster;
        raster.LastUsed = Interlocked.Increment(ref clock);
        lock (gate)
        {
            rasters.Add(raster);
            Bytes += raster.Bytes;
            if (Bytes > budget)
                Trim();
        }
        return raster;
    }

    private void Trim()
    {
        foreach (var raster in rasters.OrderBy(raster => raster.LastUsed).SkipLast(1).ToList())
        {
            if (Bytes <= budget * 3 / 4)
                break;
            raster.Source.Forget(raster);
            rasters.Remove(raster);
            Bytes -= raster.Bytes;
        }
    }
}
