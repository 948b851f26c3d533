using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Turns text into glyphs, changing font wherever the main one lacks a character.</summary>
internal static class Shaper
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float IconHeight = 1.2f;

    public static Glyph[] Shape(IEnumerable<TextSpan> spans, Typeface font, ArtCatalogue art)
    {
        var glyphs = new List<Glyph>();
        var index = 0;
        foreach (var span in spans)
        {
            if (span.Icon is not null && art.Find(span.Icon) is { } icon)
                glyphs.Add(new Glyph(font, 0, '\uFFFC', index, IconHeight * icon.Size.X / icon.Size.Y) { Icon = icon });
            for (var start = 0; start < span.Text.Length;)
            {
                var (face, length) = NextRun(span.Text.AsSpan(start), font);
                AddRun(glyphs, span, face, span.Text.AsSpan(start, length), index + start);
                start += length;
            }
            index += span.Text.Length;
        }
        return [.. glyphs];
    }

    private static (Typeface Face, int Length) NextRun(ReadOnlySpan<char> text, Typeface font)
    {
        Typeface? face = null;
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
                return (face ?? font, Math.Max(1, length));

            // Spaces and marks stay with the letters before them, so a phrase in a joined script is shaped whole.
            var follows = rune.Value == ' '
                || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var wanted = follows && face is not null ? face : font.For(rune.Value);
            if (face is not null && wanted != face)
                break;
            face = wanted;
            length += rune.Utf16SequenceLength;
        }
        return (face ?? font, length);
    }

    private static void AddRun(List<Glyph> glyphs, TextSpan span, Typeface face, ReadOnlySpan<char> run, int index)
    {
        var shaped = face.Shape(run);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var cluster = (int)shaped.Clusters[i];
            var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            var advance = run[cluster] is '\n' or '\r' ? 0 : (next - shaped.Points[i].X) / Typeface.Em;
            var character = run[cluster] is '\r' or '\t' ? ' ' : run[cluster];
            glyphs.Add(new Glyph(face, (ushort)shaped.Codepoints[i], character, index + cluster, advance)
            {
                Offset = new SKPoint(0, shaped.Points[i].Y / Typeface.Em),
                Colour = span.Colour,
                Italic = span.Italic,
            });
        }
    }
}
