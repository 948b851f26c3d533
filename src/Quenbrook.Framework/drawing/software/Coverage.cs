/*
 * Counts the 4-by-4 tiles of a raster that hold any nonzero pixel, in a table of running sums that
 * the constructor fills and later calls only read. NextRun follows a line through the raster in
 * stretches of 16 steps and asks IsClear about each, which compares four sums instead of looking
 * at pixels. The test is coarse: clear steps may still be drawn, but a skipped stretch touches no
 * tile with colour.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Knows roughly where a raster is clear, so that the inside of a ring costs nothing to draw.</summary>
internal sealed class Coverage
{
    private const int TileBits = 2;
    private const int Tile = 1 << TileBits;
    private const int Stretch = 16;

    private readonly Vector2 last;
    private readonly int columns;

    // For each corner of the grid, the number of tiles above and to the left of it that hold any colour.
    private readonly int[] sums;

    public Coverage(ReadOnlySpan<uint> pixels, SKSizeI size)
    {
        last = new Vector2(size.Width - 1, size.Height - 1);
        // Tiles across, rounded up, plus one: a width of 10 gives 3 tiles and 4 columns. The first
        // row and column stay zero, so the sums need no special case at the edges.
        columns = (size.Width + Tile - 1) / Tile + 1;
        sums = new int[columns * ((size.Height + Tile - 1) / Tile + 1)];
        for (var top = 0; top < size.Height; top += Tile)
        {
            var inRow = 0;
            for (var left = 0; left < size.Width; left += Tile)
            {
                inRow += HoldsColour(pixels, size, left, top) ? 1 : 0;
                var corner = (top / Tile + 1) * columns + left / Tile + 1;
                sums[corner] = sums[corner - columns] + inRow;
            }
        }
    }

    /// <summary>Moves <paramref name="first"/> past the clear steps of a line, and counts those to draw next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int NextRun(Vector2 start, Vector2 step, ref int first, int end, int most)
    {
        if (first >= end)
            return 0;
        // So short a rest is handed back whole, clear or not.
        if (end - first <= 2 * Stretch)
            return end - first;
        while (first < end && IsClear(start + step * first, step))
            first += Stretch;
        var length = Stretch;
        while (length < most && first + length < end && !IsClear(start + step * (first + length), step))
            length += Stretch;
        // Skipping by whole stretches can carry first past end, so the result may be negative as
        // well as zero when nothing is left.
        return Math.Min(Math.Min(length, most), end - first);
    }

    private static bool HoldsColour(ReadOnlySpan<uint> pixels, SKSizeI size, int left, int top)
    {
        for (var y = top; y < Math.Min(top + Tile, size.Height); y++)
        {
            if (pixels.Slice(y * size.Width + left, Math.Min(Tile, size.Width - left)).ContainsAnyExcept(0u))
                return true;
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsClear(Vector2 from, Vector2 step)
    {
        var to = from + step * (Stretch - 1);
        var (left, top) = TileAt(Vector2.MinNative(from, to));
        // Linear filtering also reads the next pixel right and below, hence the one added.
        var (right, bottom) = TileAt(Vector2.MaxNative(from, to) + Vector2.One);
        var (above, below) = (top * columns, (bottom + 1) * columns);
        return sums[below + right + 1] - sums[below + left] == sums[above + right + 1] - sums[above + left];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int Column, int Row) TileAt(Vector2 point)
    {
        var inside = Vector2.ClampNative(point, Vector2.Zero, last);
        return (float.ConvertToIntegerNative<int>(inside.X) >> TileBits, float.ConvertToIntegerNative<int>(inside.Y) >> TileBits);
    }
}
