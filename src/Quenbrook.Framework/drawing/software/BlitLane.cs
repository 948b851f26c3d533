/*
 * Lays the part of a picture that falls in a band of rows into the canvas. Plain jobs go to Lay,
 * which copies or blends whole pixels. For the rest, Draw narrows each row to the steps that land
 * in the raster, splits it into runs by the raster's Coverage, and calls Locate, Fetch and Blend
 * in that order, each relying on what the one before left in the scratch arrays. Every run
 * overwrites that scratch, so a lane must serve one thread at a time; BlitBands gives each thread
 * its own.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Draws pictures one run of pixels at a time, with scratch of its own, so that each thread that draws has one.</summary>
internal sealed class BlitLane
{
    // Places in a raster are fixed-point numbers, whose top eight bits of fraction weigh the neighbouring pixels.
    private const int FractionBits = 16;
    private const int One = 1 << FractionBits;
    /// <summary>
    /// Locate and Blend touch scratch in whole vectors, so this must stay a multiple of the
    /// vector's length: with eight lanes, a run of 10 uses 16 entries.
    /// </summary>
    private const int LongestRun = 256;

    private readonly int[] offsets = new int[LongestRun];
    /// <summary>
    /// Each entry holds two neighbouring pixels of a row, the left one in the low 32 bits and the
    /// right one in the high.
    /// </summary>
    private readonly ulong[] upperPairs = new ulong[LongestRun];
    private readonly ulong[] lowerPairs = new ulong[LongestRun];
    /// <summary>
    /// The fraction across is in the low 16 bits and the fraction down in the high 16.
    /// </summary>
    private readonly uint[] weights = new uint[LongestRun];

    /// <summary>Draws the rows of a picture from <paramref name="top"/> up to <paramref name="bottom"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(in BlitJob job, Span<uint> pixels, int stride, int top, int bottom)
    {
        var (raster, box) = (job.Raster, job.Box);
        var (from, to) = (Math.Max(box.Top, top), Math.Min(box.Bottom, bottom));
        if (from >= to)
            return;
        if (job.Plain)
        {
            Lay(job, pixels, stride, from, to);
            return;
        }
        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        var source = raster.Data;
        // The matrix's first row is how far one canvas pixel to the right moves in the raster; a
        // picture drawn at half size steps by 2.
        var step = job.ToRaster.X;
        for (var y = from; y < to; y++)
        {
            // Pixels are sampled at their centres, hence the halves. The range is narrowed in
            // these coordinates, where the raster spans from zero to its size.
            var start = Vector2.Transform(new Vector2(box.Left + 0.5f, y + 0.5f), job.ToRaster);
            var (first, end) = Within(start.X, step.X, size.X, (0, box.Width));
            (first, end) = Within(start.Y, step.Y, size.Y, (first, end));
            // From here on a whole number means the centre of a raster pixel. At full size and a
            // whole offset, both fractions are then zero and the pixel comes through unmixed.
            start -= new Vector2(0.5f);
            while (raster.Coverage.NextRun(start, step, ref first, end, LongestRun) is > 0 and var length)
            {
                // Worked out from the row's start for each run, so that rounding doesn't build up
                // along the row.
                Locate(start + step * first, step, raster.Pixels, length);
                Fetch(source, raster.Pixels.Width, length);
                Blend(pixels.Slice(y * stride + box.Left + first, length), job.Glaze);
                first += length;
            }
        }
        // The span over the raster's pixels doesn't keep the raster from being collected, so this
        // must follow the last read.
        GC.KeepAlive(raster);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Lay(in BlitJob job, Span<uint> pixels, int stride, int from, int to)
    {
        var (raster, box) = (job.Raster, job.Box);
        var source = MemoryMarshal.Cast<byte, uint>(raster.Data);
        // With no scaling, only the offset matters. A picture placed at x = 100 has an M31 of
        // -100, so a box that begins at 110 reads from column 10.
        var (left, top) = ((int)job.ToRaster.M31 + box.Left, (int)job.ToRaster.M32);
        for (var y = from; y < to; y++)
        {
            var row = source.Slice((y + top) * raster.Pixels.Width + left, box.Width);
            var under = pixels.Slice(y * stride + box.Left, box.Width);
            if (raster.IsOpaque)
                row.CopyTo(under);
            else
                Over(row, under);
        }
        GC.KeepAlive(raster);
    }

    /// <summary>Lays premultiplied pixels over others: each channel of those under is scaled by 256 less the alpha above.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Over(ReadOnlySpan<uint> above, Span<uint> under)
    {
        var count = Vector<uint>.Count;
        var i = 0;
        for (; i <= above.Length - count; i += count)
        {
            var colour = new Vector<uint>(above[i..]);
            // Nothing shows above, so the pixels under would come out unchanged.
            if (colour == Vector<uint>.Zero)
                continue;
            Over(colour, new Vector<uint>(under[i..])).CopyTo(under[i..]);
        }
        for (; i < above.Length; i++)
        {
            // The leftovers go through the same formula, so a pixel's result doesn't depend on
            // where in the row it falls.
            if (above[i] != 0)
                under[i] = Over(Vector.Create(above[i]), Vector.Create(under[i])).ToScalar();
        }
    }

    /// <summary>
    /// Works on two channels at a time in 16-bit lanes, where the largest product, 255 * 256, still
    /// fits. An alpha of 128 scales a channel of 200 to 200 * 128 / 256 = 100. The final sum can't
    /// carry into the next channel as long as the colour above is premultiplied, with no channel
    /// beyond its alpha.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> above, Vector<uint> under)
    {
        var mask = Vector.Create(0x00FF00FFu);
        var showing = Vector.AsVectorUInt16(Vector.Create(256u) - (above >> 24));
        var scale = showing | Vector.AsVectorUInt16(Vector.AsVectorUInt32(showing) << 16);
        var even = Vector.AsVectorUInt32((Vector.AsVectorUInt16(under & mask) * scale) >> 8);
        // These products already have their result in the upper byte, where the odd channels
        // belong, so they are masked rather than shifted.
        var odd = Vector.AsVectorUInt32(Vector.AsVectorUInt16((under >> 8) & mask) * scale) & ~mask;
        return above + (even | odd);
    }

    /// <summary>Narrows a range of steps to those that land between zero and a limit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int First, int End) Within(float start, float step, float limit, (int First, int End) range)
    {
        // The position hardly moves along the row, so the whole range is in or out, and dividing
        // by the step is avoided.
        if (MathF.Abs(step) < 1e-6f)
            return start >= 0 && start <= limit ? range : default;
        // A negative step enters at the far limit, so the ends swap. A start of -3 with a step of
        // 2 and a limit of 10 gives 1.5 and 6.5, rounded up to steps 2 up to but not including 7,
        // which land on 1 to 9.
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
        // Stops just short of the last pixel, so that there is still a neighbour to the right and
        // below. In a raster 10 wide, the furthest square begins at column 8 and leans almost
        // wholly on column 9.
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
        // Rows are taken to follow each other without padding, at four bytes a pixel.
        ref var nextRow = ref Unsafe.Add(ref row, width * sizeof(uint));
        for (var i = 0; i < run.Length; i++)
        {
            var offset = (nuint)(uint)run[i] * sizeof(uint);
            // One read of eight bytes takes a pixel and its right neighbour. Offsets are multiples
            // of four only, so it has to be an unaligned read.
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
            // All the squares are fully transparent, so the canvas is left as it is.
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector<uint>.Zero)
                continue;
            var weight = new Vector<uint>(weights, i);
            // Only the top eight bits of each fraction count: 0.25 is held as 0x4000 and weighs 64
            // out of 256.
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
            // Fewer pixels remain than a vector holds. They pass through the buffer so that
            // nothing beyond the run is written; the surplus lanes are dropped.
            rest.CopyTo(tail);
            glaze.Apply(colour, new Vector<uint>(tail)).CopyTo(tail);
            tail[..rest.Length].CopyTo(rest);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<uint> Left, Vector<uint> Right) Unpair(ulong[] pairs, int index)
    {
        // Two vectors of pairs fill one vector of pixels. Narrowing keeps the low half of each
        // pair, the left pixel, and shifting first brings down the right one.
        var (low, high) = (new Vector<ulong>(pairs, index), new Vector<ulong>(pairs, index + Vector<ulong>.Count));
        return (Vector.Narrow(low, high), Vector.Narrow(low >> 32, high >> 32));
    }
}
