using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Prepares the one reused paint for an <see cref="Ink"/>, keeping the colour filters that it has made.</summary>
internal sealed class InkWell : IDisposable
{
    private const int MostFilters = 512;

    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(uint Tint, bool Greyed), SKColorFilter> _filters = [];

    public SKPaint ForPicture(Ink ink, float alpha)
    {
        var tint = ink.Tint.ToSkia().WithAlpha(255);
        var filter = tint == SKColors.White && !ink.Greyed ? null : Filter(tint, ink.Greyed);
        return Prepare(Colour.White with { A = ink.Tint.A * alpha }, ink.Additive, filter, smooth: false);
    }

    public SKPaint ForShape(Ink ink, float alpha, bool smooth) =>
        Prepare(ink.Tint with { A = ink.Tint.A * alpha }, ink.Additive, null, smooth);

    public void Dispose()
    {
        _paint.Dispose();
        DropFilters();
    }

    private SKPaint Prepare(Colour colour, bool additive, SKColorFilter? filter, bool smooth)
    {
        _paint.Color = colour.ToSkia();
        _paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.ColorFilter = filter;
        _paint.IsAntialias = smooth;
        return _paint;
    }

    private SKColorFilter Filter(SKColor tint, bool greyed)
    {
        if (_filters.TryGetValue(((uint)tint, greyed), out var filter))
            return filter;
        if (_filters.Count >= MostFilters)
            DropFilters();
        return _filters[((uint)tint, greyed)] = greyed ? Grey(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private static SKColorFilter Grey(SKColorF tint)
    {
        return SKColorFilter.CreateColorMatrix((float[])[.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(float scale) => [0.26f * scale, 0.52f * scale, 0.1f * scale, 0, 0.1f * scale];
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
