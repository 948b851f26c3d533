using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// A picture at one size in pixels. Another host may be drawing it when the cache lets go, so it is left to the collector.
/// </summary>
internal sealed class Raster
{
    private readonly SKPixmap pixmap;

    public Raster(Artwork source, SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        var opaque = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).IndexOfAnyExceptInRange(0xFF000000, uint.MaxValue) < 0;

        // A backdrop that is known to be opaque is copied instead of blended.
        var info = opaque ? pixels.Info.WithAlphaType(SKAlphaType.Opaque) : pixels.Info;
        Image = SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes);
        pixmap = Image.PeekPixels();
        Source = source;
        IsOpaque = opaque;
        Pixels = info.Size;
        Bytes = info.BytesSize;
        GC.AddMemoryPressure(Bytes);
    }

    ~Raster()
    {
        if (Bytes > 0)
            GC.RemoveMemoryPressure(Bytes);
    }

    public Artwork Source { get; }

    public SKImage Image { get; }

    /// <summary>The bytes of <see cref="Image"/>, row after row. Keep the raster alive while they are read.</summary>
    public ReadOnlySpan<byte> Data => pixmap.GetPixelSpan();

    public Coverage Coverage => field ??= new Coverage(MemoryMarshal.Cast<byte, uint>(Data), Pixels);

    public SKSizeI Pixels { get; }

    /// <summary>Whether every pixel is opaque, so that laying it down is a copy.</summary>
    public bool IsOpaque { get; }

    public int Bytes { get; }

    public long LastUsed { get; set; }

    /// <summary>Whether it would look sharp enough at a size while in motion.</summary>
    public bool Serves(SKSizeI size) =>
        Pixels.Width * 1.35f >= size.Width && Pixels.Height * 1.35f >= size.Height
        && (Pixels.Width <= size.Width * 3 || Pixels.Height <= size.Height * 3 || size.Width < 24);
}
