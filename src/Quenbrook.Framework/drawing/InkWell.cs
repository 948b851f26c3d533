/*
 * Hands out one shared paint, so each call overwrites what the last returned, and a caller must
 * draw before asking again. Pictures get their tint from a cached colour filter, shapes from the
 * paint's own colour. Both multiply the ink's opacity by the caller's alpha. Stroke width is left
 * as last set.
 */
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Prepares the one reused paint for an <see cref="Ink"/>, keeping the colour filters that it has made.</summary>
internal sealed class InkWell : IDisposable
{
    private const int MostFilters = 512;

    private readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(uint Tint, bool Greyed), SKColorFilter> filters = [];

    public SKPaint ForPicture(Ink ink, float alpha)
    {
        // Opacity travels in the paint's colour instead, so tints that differ only in alpha share
        // one filter.
        var tint = ink.Tint.ToSkia().WithAlpha(255);
        var filter = tint == SKColors.White && !ink.Greyed ? null : Filter(tint, ink.Greyed);
        return Prepare(Colour.White with { A = ink.Tint.A * alpha }, ink.Additive, filter, smooth: false);
    }

    public SKPaint ForShape(Ink ink, float alpha, bool smooth) =>
        Prepare(ink.Tint with { A = ink.Tint.A * alpha }, ink.Additive, null, smooth);

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    private SKPaint Prepare(Colour colour, bool additive, SKColorFilter? filter, bool smooth)
    {
        paint.Color = colour.ToSkia();
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = filter;
        paint.IsAntialias = smooth;
        return paint;
    }

    private SKColorFilter Filter(SKColor tint, bool greyed)
    {
        if (filters.TryGetValue(((uint)tint, greyed), out var filter))
            return filter;
        // At 512 filters the whole cache is emptied, not one entry, before the new one goes in.
        if (filters.Count >= MostFilters)
            DropFilters();
        return filters[((uint)tint, greyed)] = greyed ? Grey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter Grey(SKColorF tint)
    {
        return SKColorFilter.CreateColorMatrix((float[])[.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        // With a scale of 1, white gives 0.26 + 0.52 + 0.1 + 0.1 = 0.98 and black 0.1.
        static float[] Row(float scale) => [0.26f * scale, 0.52f * scale, 0.1f * scale, 0, 0.1f * scale];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
