using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// Lays scaled, turned and tinted rasters straight into the pixels of a canvas that has no graphics card behind it.
/// Skia's general path for these costs many times as much, and a combination covers the screen with them several times over.
/// </summary>
internal sealed class Blitter : IDisposable
{
    // Places in a raster are fixed-point numbers, whose top eight bits of fraction weigh the neighbouring pixels.
    private const int FractionBits = 16;
    private const int One = 1 << FractionBits;
    private const int LongestRun = 256;

    private readonly SKPixmap target = new();
    private readonly int[] offsets = new int[LongestRun];
    private readonly ulong[] upperPairs = new ulong[LongestRun];
    private readonly ulong[] lowerPairs = new ulong[LongestRun];
    private readonly uint[] weights = new uint[LongestRun];
    private SKCanvas? canvas;
    private int stride;

    public void BeginPicture(SKCanvas canvas)
    {
        var reachable = canvas.Surface?.PeekPixels(target) == true && target.ColorType == SKImageInfo.PlatformColorType;
        (this.canvas, stride) = reachable ? (canvas, target.RowBytes / sizeof(uint)) : (null, 0);
    }

    /// <summary>Draws inside the canvas's clip, filtering linearly. False if this one has to be left to Skia.</summary>
    /// <param name="toPicture">From the raster's pixels to the canvas's.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDraw(Raster raster, Matrix3x2 toPicture, SKColor tint, bool additive)
    {
        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        if (canvas is not { IsClipRect: true } || size.X < 2 || size.Y < 2 || !Matrix3x2.Invert(toPicture, out var toRaster))
            return false;
        var bounds = RectMath.Bounds(Rect.Between(Vector2.Zero, size), toPicture).ToWholePixels();
        var box = SKRectI.Truncate(SKRect.Intersect(bounds, canvas.DeviceClipBounds));
        if (box.Width <= 0)
            return true;
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var source = raster.Data;
        var (step, glaze) = (toRaster.X, new Glaze(tint, additive));
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(box.Left + 0.5f, y + 0.5f), toRaster);
            var (first, end) = Within(start.X, step.X, size.X, (0, box.Width));
            (first, end) = Within(start.Y, step.Y, size.Y, (first, end));
            start -= new Vector2(0.5f);
            while (raster.Coverage.NextRun(start, step, ref first, end, LongestRun) is > 0 and var length)
            {
                Locate(start + step * first, step, raster.Pixels, length);
                Fetch(source, raster.Pixels.Width, length);
                Blend(pixels.Slice(y * stride + box.Left + first, length), glaze);
                first += length;
            }
        }
        return true;
    }

    public void Dispose() => target.Dispose();

    /// <summary>Narrows a range of steps to those that land between zero and a limit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int First, int End) Within(float start, float step, float limit, (int First, int End) range)
    {
        if (MathF.Abs(step) < 1e-6f)
            return start >= 0 && start <= limit ? range : default;
        var (enters, leaves) = step > 0 ? (-start / step, (limit - start) / step) : ((limit - start) / step, -start / step);
        return (Math.Max(range.First, (int)MathF.Ceiling(enters)), Math.Min(range.End, (int)MathF.Ceiling(leaves)));
    }

    /// <summary>Finds the square of four that each pixel of a run is mixed from, and its place in the square.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Locate(Vector2 start, Vector2 step, SKSizeI size, int length)
    {
        var (stepX, stepY) = ((int)(step.X * One), (int)(step.Y * One));
        var x = Vector.CreateSequence((int)(start.X * One), stepX);
        var y = Vector.CreateSequence((int)(start.Y * One), stepY);
        var (lastX, lastY) = (Vector.Create((size.Width - 1) * One - 1), Vector.Create((size.Height - 1) * One - 1));
        for (var i = 0; i < length; i += Vector<int>.Count)
        {
            var (insideX, insideY) = (Vector.Clamp(x, Vector<int>.Zero, lastX), Vector.Clamp(y, Vector<int>.Zero, lastY));
            ((insideY >> FractionBits) * size.Width + (insideX >> FractionBits)).CopyTo(offsets, i);
            Vector.AsVectorUInt32((insideY << 16) | (insideX & Vector.Create(0xFFFF))).CopyTo(weights, i);
            x += Vector.Create(stepX * Vector<int>.Count);
            y += Vector.Create(stepY * Vector<int>.Count);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fetch(ReadOnlySpan<byte> source, int width, int length)
    {
        var run = offsets.AsSpan(0, length);
        var upper = upperPairs.AsSpan(0, length);
        var lower = lowerPairs.AsSpan(0, length);

        // Unchecked, since every square has been clamped into the raster.
        ref var row = ref MemoryMarshal.GetReference(source);
        ref var nextRow = ref Unsafe.Add(ref row, width * sizeof(uint));
        for (var i = 0; i < run.Length; i++)
        {
            var offset = (nuint)(uint)run[i] * sizeof(uint);
            upper[i] = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref row, offset));
            lower[i] = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref nextRow, offset));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(Span<uint> run, in Glaze glaze)
    {
        var count = Vector<uint>.Count;
        Span<uint> tail = stackalloc uint[Vector<uint>.Count];
        for (var i = 0; i < run.Length; i += count)
        {
            var (upperLeft, upperRight) = Unpair(upperPairs, i);
            var (lowerLeft, lowerRight) = Unpair(lowerPairs, i);
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector<uint>.Zero)
                continue;
            var weight = new Vector<uint>(weights, i);
            var (across, down) = ((weight >> 8) & Vector.Create(0xFFu), weight >> 24);
            var upper = Channels.Mix(Channels.Of(upperLeft), Channels.Of(upperRight), across);
            var lower = Channels.Mix(Channels.Of(lowerLeft), Channels.Of(lowerRight), across);
            var colour = Channels.Mix(upper, lower, down);
            var rest = run[i..];
            if (rest.Length >= count)
            {
                glaze.Apply(colour, new Vector<uint>(rest)).CopyTo(rest);
                continue;
            }
            rest.CopyTo(tail);
            glaze.Apply(colour, new Vector<uint>(tail)).CopyTo(tail);
            tail[..rest.Length].CopyTo(rest);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<uint> Left, Vector<uint> Right) Unpair(ulong[] pairs, int index)
    {
        var (low, high) = (new Vector<ulong>(pairs, index), new Vector<ulong>(pairs, index + Vector<ulong>.Count));
        return (Vector.Narrow(low, high), Vector.Narrow(low >> 32, high >> 32));
    }
}
