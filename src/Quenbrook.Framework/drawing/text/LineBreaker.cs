/*
 * Break walks the glyphs once, adding up advances, and closes a line at a newline or when a
 * visible glyph passes the width. Line then trims and measures each range. Because the last line
 * is added after the loop, even empty text gives one line.
 */
namespace Quenbrook.Framework;

/// <summary>Breaks glyphs into lines.</summary>
internal static class LineBreaker
{
    private const float Tolerance = 0.002f;

    /// <summary>Fills <paramref name="lines"/>; false if a word was too long for a line and had to be split.</summary>
    public static bool Break(Glyph[] glyphs, float width, List<TextLine> lines)
    {
        lines.Clear();
        var (start, wordEnd, used, whole) = (0, 0, 0f, true);
        for (var i = 0; i < glyphs.Length; i++)
        {
            used += glyphs[i].Advance;
            var full = used > width + Tolerance && i > start && !glyphs[i].IsSpace;
            if (full || glyphs[i].Character == '\n')
            {
                whole &= !full || wordEnd > start;
                // A wordEnd left from an earlier line is not past start, so the word is split
                // before glyph i.
                var end = !full ? i + 1 : wordEnd > start ? wordEnd : i;
                // Resuming at end measures glyphs carried over from an unfinished word again.
                lines.Add(Line(glyphs, start, end));
                (start, used, i) = (end, 0, end - 1);
            }
            else if (glyphs[i].EndsWord)
            {
                wordEnd = i + 1;
            }
        }
        lines.Add(Line(glyphs, start, glyphs.Length));
        return whole;
    }

    public static TextLine Line(Glyph[] glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].IsSpace)
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new TextLine(start, end, width);
    }
}
