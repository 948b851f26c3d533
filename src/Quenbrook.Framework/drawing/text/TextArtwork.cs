/*
 * Of turns lines of glyphs into fixed positions, and Paint draws them. Positions are worked out in
 * ems and stored at Typeface.Em; Paint scales the canvas from there to the style's size. Glyphs
 * are placed from left to right as given, so each line must already be in drawing order. Paint
 * lays down shadow and outline first, then the letters, then the pictures.
 */
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Lines of glyphs as a picture, with a margin all round for the outline, the shadow and tall accents.</summary>
internal sealed class TextArtwork : Artwork
{
    private const float MarginEms = 0.25f;

    // Half the height of a capital: digits and capitals then sit in the middle of their line.
    private const float BaselineEms = 0.355f;

    private readonly List<(Glyph Glyph, SKPoint At)> placed;
    private readonly TextStyle style;

    private TextArtwork(List<(Glyph, SKPoint)> placed, TextStyle style, Vector2 ems) : base(ems * style.Size) =>
        (this.placed, this.style) = (placed, style);

    public float Margin => MarginEms * style.Size;

    /// <summary>Every letter and picture drawn, where its baseline starts, at <see cref="Typeface.Em"/>.</summary>
    public IReadOnlyList<(Glyph Glyph, SKPoint At)> Placed => placed;

    public override bool IsShortLived => true;

    public static TextArtwork Of(Glyph[][] lines, TextStyle style, TextAlign align)
    {
        var widths = Array.ConvertAll(lines, line => line.Sum(glyph => glyph.Advance));
        // Max throws on an empty array, so there must be at least one line, though it may have no
        // glyphs.
        var widest = widths.Max();
        var placed = new List<(Glyph, SKPoint)>();
        for (var row = 0; row < lines.Length; row++)
        {
            // The enum's values count halves of the free room: with a widest line of 10 ems, a
            // centred line of 6 starts at 0.25 + 4 * 1 / 2 = 2.25.
            var x = MarginEms + (widest - widths[row]) * (int)align / 2;
            var y = MarginEms + (row + 0.5f) * style.LineHeight + BaselineEms;
            foreach (var glyph in lines[row])
            {
                // A space is not drawn, but its advance still moves x.
                if (!glyph.IsSpace)
                    placed.Add((glyph, new SKPoint((x + glyph.Offset.X) * Typeface.Em, (y + glyph.Offset.Y) * Typeface.Em)));
                x += glyph.Advance;
            }
        }
        return new TextArtwork(placed, style, new Vector2(widest, lines.Length * style.LineHeight) + new Vector2(MarginEms * 2));
    }

    public override void Paint(SKCanvas canvas)
    {
        // The scale stays on the canvas afterwards, so a caller that goes on drawing has to save
        // and restore around this, as PaintIcon does.
        canvas.Scale(style.Size / Typeface.Em);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var letters = placed.Where(item => item.Glyph.Icon is null).ToList();
        // All outlines go under all fills, or one letter's stroke would cover its neighbour.
        if (letters.Count > 0 && (style.OutlineWidth > 0 || style.Shadow > 0))
            PaintOutline(canvas, paint, letters);

        paint.Style = SKPaintStyle.Fill;
        foreach (var group in letters.GroupBy(item => item.Glyph.Colour ?? style.Colour))
        {
            using var blob = Blob(group);
            paint.Color = group.Key.ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }
        foreach (var (glyph, at) in placed)
        {
            if (glyph.Icon is { } icon)
                PaintIcon(canvas, icon, at);
        }
    }

    private static SKTextBlob? Blob(IEnumerable<(Glyph Glyph, SKPoint At)> letters)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (glyph, at) in letters)
            glyph.Face.AddGlyph(builder, glyph.Id, at, glyph.Italic);
        return builder.Build();
    }

    private static void PaintIcon(SKCanvas canvas, Artwork icon, SKPoint baseline)
    {
        canvas.Save();
        // Up from the baseline by 0.355 to the middle of the row, then by half the picture's
        // height, 0.6, to its top edge.
        canvas.Translate(baseline.X, baseline.Y - (BaselineEms + Shaper.IconHeight / 2) * Typeface.Em);
        canvas.Scale(Shaper.IconHeight * Typeface.Em / icon.Size.Y);
        icon.Paint(canvas);
        canvas.Restore();
    }

    private void PaintOutline(SKCanvas canvas, SKPaint paint, List<(Glyph, SKPoint)> letters)
    {
        using var blob = Blob(letters);
        paint.Color = style.Outline.ToSkia();
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = style.OutlineWidth * Typeface.Em;
        // Drawn before the outline, which covers it where they overlap.
        if (style.Shadow > 0)
            canvas.DrawText(blob, 0, style.Shadow * Typeface.Em, paint);
        canvas.DrawText(blob, 0, 0, paint);
    }
}
