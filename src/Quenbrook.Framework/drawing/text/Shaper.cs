using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// Turns text into glyphs in the order of the text, changing font wherever the main one lacks a character. Where the
/// text runs right to left, each glyph carries its level, and <see cref="Bidi.Reorder"/> puts a line in drawing order.
/// </summary>
internal static class Shaper
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float IconHeight = 1.2f;

    private const char IconCharacter = '\uFFFC';

    /// <param name="given">The levels of the characters, icons included, if they were resolved in a longer text.</param>
    public static Glyph[] Shape(IReadOnlyList<TextSpan> spans, Typeface font, ArtCatalogue art,
        (byte Level, bool InRightToLeft)[]? given = null)
    {
        var icons = new Artwork?[spans.Count];
        for (var s = 0; s < spans.Count; s++)
            icons[s] = spans[s].Icon is { } name ? art.Find(name) : null;
        var levels = Levels(spans, icons, given);

        var glyphs = new List<Glyph>();
        var (index, position) = (0, 0);
        byte? marks = null;
        for (var s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            if (icons[s] is { } icon)
            {
                var (level, inRightToLeft) = levels.Length > 0 ? levels[position++] : default;
                glyphs.Add(new Glyph(font, 0, IconCharacter, index, IconHeight * icon.Size.X / icon.Size.Y)
                {
                    Icon = icon,
                    Level = level,
                    InRightToLeft = inRightToLeft,
                    MarkLevel = marks,
                });
                marks = null;
            }
            var spanLevels = levels.Length > 0 ? levels.AsSpan(position, span.Text.Length) : default;
            for (var start = 0; start < span.Text.Length;)
            {
                var runLevels = spanLevels.IsEmpty ? spanLevels : spanLevels[start..];
                var (face, length) = NextRun(span.Text.AsSpan(start), font, runLevels);
                var run = span.Text.AsSpan(start, length);
                AddRun(glyphs, span, face, run, index + start, runLevels.IsEmpty ? [] : runLevels[..length], ref marks);
                start += length;
            }
            index += span.Text.Length;
            position += span.Text.Length;
        }
        return [.. glyphs];
    }

    /// <summary>The level of each character, icons included; none when nothing runs right to left.</summary>
    private static (byte Level, bool InRightToLeft)[] Levels(
        IReadOnlyList<TextSpan> spans, Artwork?[] icons, (byte Level, bool InRightToLeft)[]? given)
    {
        if (given is not null && given.Length == spans.Sum(span => span.Text.Length) + icons.Count(icon => icon is not null))
            return given;
        if (!spans.Any(span => Bidi.HasRightToLeft(span.Text)))
            return [];
        var text = new StringBuilder();
        for (var s = 0; s < spans.Count; s++)
        {
            if (icons[s] is not null)
                text.Append(IconCharacter);
            text.Append(spans[s].Text);
        }
        return Bidi.Levels(text.ToString());
    }

    private static (Typeface Face, int Length) NextRun(ReadOnlySpan<char> text, Typeface font,
        ReadOnlySpan<(byte Level, bool)> levels)
    {
        Typeface? face = null;
        var length = 0;
        var afterSymbol = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
                return (face ?? font, Math.Max(1, length));
            if (length > 0 && !levels.IsEmpty && levels[length].Level != levels[0].Level)
                break;

            // Spaces and marks stay with the letters before them, so a phrase in a joined script is shaped whole; but a space
            // after an emoji or a symbol, a keycap's enclosing mark among them, is the main font's, as the space of a font that
            // draws pictures may be far wider. A character that shows nothing never chooses a font: one that drew it, such as
            // a monospaced font that has the isolates, would also be given the spaces after it.
            var invisible = Typeface.ShowsNothing(rune.Value);
            var category = Rune.GetUnicodeCategory(rune);
            var follows = invisible || (rune.Value == ' ' && !afterSymbol)
                || category is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var wanted = follows && face is not null ? face
                : invisible ? FaceOfNextVisible(text[length..], font)
                : font.For(rune.Value);
            if (face is not null && wanted != face)
                break;
            face = wanted;
            length += rune.Utf16SequenceLength;
            if (!follows)
                afterSymbol = category is UnicodeCategory.OtherSymbol or UnicodeCategory.ModifierSymbol
                    or UnicodeCategory.EnclosingMark;
        }
        return (face ?? font, length);
    }

    /// <summary>The font that the first character which shows something chooses; the main font where there is none.</summary>
    private static Typeface FaceOfNextVisible(ReadOnlySpan<char> text, Typeface font)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Typeface.ShowsNothing(rune.Value))
                return font.For(rune.Value);
        }
        return font;
    }

    /// <param name="marks">The lowest level of the marks dropped since the last glyph, which the next one carries.</param>
    private static void AddRun(List<Glyph> glyphs, TextSpan span, Typeface face, ReadOnlySpan<char> run, int index,
        ReadOnlySpan<(byte Level, bool InRightToLeft)> levels, ref byte? marks)
    {
        // The direction is always given: left to the shaper, digits of the Arabic script would come out backwards.
        var rightToLeft = !levels.IsEmpty && levels[0].Level % 2 == 1;
        var shaped = face.Shape(run, rightToLeft);
        var count = shaped.Codepoints.Length;
        for (var k = 0; k < count; k++)
        {
            // The shaper hands a right-to-left run over as it is drawn; lines are broken in the order of the text.
            var i = rightToLeft ? count - 1 - k : k;
            var cluster = (int)shaped.Clusters[i];
            var level = levels.IsEmpty ? (byte)0 : levels[cluster].Level;
            if (Bidi.IsDirectionMark(run[cluster]) && IsAlone(shaped.Clusters, cluster, run.Length))
            {
                marks = Math.Min(marks ?? byte.MaxValue, level);
                continue;
            }
            var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            var advance = run[cluster] is '\n' or '\r' ? 0 : (next - shaped.Points[i].X) / Typeface.Em;
            var character = run[cluster] is '\r' or '\t' ? ' ' : run[cluster];
            glyphs.Add(new Glyph(face, (ushort)shaped.Codepoints[i], character, index + cluster, advance)
            {
                Offset = new SKPoint(0, shaped.Points[i].Y / Typeface.Em),
                Colour = span.Colour,
                Italic = span.Italic,
                Level = level,
                InRightToLeft = !levels.IsEmpty && levels[cluster].InRightToLeft,
                MarkLevel = marks,
            });
            marks = null;
        }
    }

    /// <summary>Whether the character at a cluster is all of it: an accent after a mark is put in the mark's cluster.</summary>
    private static bool IsAlone(uint[] clusters, int cluster, int length)
    {
        var end = length;
        foreach (var other in clusters)
        {
            if (other > cluster && other < end)
                end = (int)other;
        }
        return end == cluster + 1;
    }
}
