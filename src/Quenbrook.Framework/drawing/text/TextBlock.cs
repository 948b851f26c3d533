namespace Quenbrook.Framework;

/// <summary>A text and its settings, shaped and fitted to a box on demand. Nothing is redone while it is unchanged.</summary>
internal sealed class TextBlock(TextStyle style)
{
    private const float ShrinkStep = 0.04f;
    private const float Slack = 0.5f;

    private readonly List<TextLine> broken = [];
    private Glyph[]? glyphs;
    private Glyph[]? drawnLine;
    private bool? bidirectional;
    private (float Width, Vector2 Size)? lastMeasure;
    private (Vector2 Box, TextArtwork Art)? lastFit;

    public string Text { get; set => Change(ref field, value); } = "";

    public TextStyle Style { get; set => Change(ref field, value); } = style;

    public bool Literal { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Centre;

    public float MinScale { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>
    /// The levels of its characters where it is a piece of a longer text, which were resolved over the whole of that; otherwise
    /// it resolves its own.
    /// </summary>
    public (byte Level, bool RightToLeft)[]? Levels { get; set => Change(ref field, value); }

    /// <summary>Whether the last <see cref="Fit"/> had to cut the text short.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The size of the letters after the last <see cref="Fit"/>.</summary>
    public float FittedSize { get; private set; }

    public Glyph[] Glyphs => glyphs ??= Shape(Text, Levels);

    /// <summary>The glyphs from left to right, as they are drawn when the text is one line.</summary>
    public Glyph[] DrawnLine => drawnLine ??= Bidi.Reorder(Glyphs);

    /// <summary>Whether any of the text runs right to left, so that it is not drawn in the order of the text.</summary>
    public bool Bidirectional => bidirectional ??= Array.Exists(Glyphs, glyph => glyph.Level > 0);

    /// <summary>The room that the text takes at full size, given at most a width.</summary>
    public Vector2 Measure(float width)
    {
        if (lastMeasure is not { } measured || measured.Width != width)
        {
            // A word that is too long shrinks the text before it is split, so it adds no line here.
            var scale = 1f;
            while (!Break(width, Style.Size * scale) && scale > MinScale)
                scale = MathF.Max(MinScale, scale - ShrinkStep);
            var size = Extent(Style.Size * scale);
            lastMeasure = measured = (width, size with { X = MathF.Min(size.X, width) });
        }
        return measured.Size;
    }

    /// <summary>The text as large as fits a box; if it is still too long at its smallest, cut short with an ellipsis.</summary>
    public TextArtwork Fit(Vector2 box)
    {
        if (lastFit is not { } fitted || Vector2.DistanceSquared(fitted.Box, box) > 0.01f)
            lastFit = fitted = (box, Arrange(box));
        return fitted.Art;
    }

    private TextArtwork Arrange(Vector2 box)
    {
        var scale = 1f;
        while (!Fits(box, Style.Size * scale, mayBreakWords: scale <= MinScale) && scale > MinScale)
            scale = MathF.Max(MinScale, scale - ShrinkStep);
        FittedSize = Style.Size * scale;
        Overflows = !Fits(box, FittedSize, mayBreakWords: true);
        var lines = Overflows ? CutShort(box) : [.. broken.Select(line => Bidi.Reorder(Glyphs[line.Start..line.End]))];
        return TextArtwork.Of(lines, Style with { Size = FittedSize }, Align);
    }

    private bool Fits(Vector2 box, float size, bool mayBreakWords)
    {
        var whole = Break(box.X, size);
        var extent = Extent(size);

        // The room above and below the letters may stick out of the box.
        return (whole || mayBreakWords) && extent.X <= box.X + Slack && extent.Y - size * (Style.LineHeight - 1) <= box.Y + Slack;
    }

    private bool Break(float width, float size) => LineBreaker.Break(Glyphs, Wraps ? width / size : float.MaxValue, broken);

    private Vector2 Extent(float size)
    {
        var width = 0f;
        foreach (var line in broken)
            width = MathF.Max(width, line.Width);
        return new Vector2(width, broken.Count * Style.LineHeight) * size;
    }

    private Glyph[][] CutShort(Vector2 box)
    {
        var ellipsis = Shape("…");
        var count = Math.Clamp((int)((box.Y / FittedSize - 1) / Style.LineHeight) + 1, 1, broken.Count);
        var width = box.X / FittedSize;
        return [.. broken.Take(count).Select((line, row) =>
        {
            if (line.Width <= width && (row < count - 1 || count == broken.Count))
                return Bidi.Reorder(Glyphs[line.Start..line.End]);
            while (line.End > line.Start && line.Width + ellipsis[0].Advance > width)
                line = line with { End = line.End - 1, Width = line.Width - Glyphs[line.End - 1].Advance };

            // The ellipsis stands where the line's reading ends.
            var shown = Bidi.Reorder(Glyphs[line.Start..line.End]);
            return line.End > line.Start && Glyphs[line.Start].InRightToLeft ? [.. ellipsis, .. shown] : [.. shown, .. ellipsis];
        })];
    }

    private Glyph[] Shape(string text, (byte Level, bool RightToLeft)[]? levels = null)
    {
        var art = GameHost.Current.Own<ArtCatalogue>();
        var spans = Literal ? [new TextSpan(text)] : Markup.Parse(text);
        return Shaper.Shape(spans, art.Library.Font(Style.Font), art, levels);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        (glyphs, drawnLine, bidirectional, lastMeasure, lastFit) = (null, null, null, null, null);
    }
}
