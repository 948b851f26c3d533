namespace Quenbrook.Framework;

/// <summary>
/// Text on a canvas, with the tags of <see cref="Markup"/>. Text that is too long for its room wraps if it may, then shrinks,
/// and in the end is cut short with an ellipsis.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget
{
    /// <summary>How much nearer another caret must stand than the one in the gap of a tap to be taken instead.</summary>
    private const float CaretSlack = 0.5f;

    private readonly TextBlock block = new(style) { Text = text };

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => block.Text; set => block.Text = value ?? ""; }

    public TextStyle Style { get => block.Style; set => block.Style = value; }

    public float FontSize { get => Style.Size; set => Style = value == Style.Size ? Style : Style with { Size = value }; }

    public Colour Colour { get => Style.Colour; set => Style = value == Style.Colour ? Style : Style with { Colour = value }; }

    /// <summary>Shows tags as they are. Set it for anything that a player typed.</summary>
    public bool Literal { get => block.Literal; set => block.Literal = value; }

    public bool Wraps { get => block.Wraps; set => block.Wraps = value; }

    public TextAlign Align { get => block.Align; set => block.Align = value; }

    /// <inheritdoc cref="TextBlock.Levels"/>
    internal (byte Level, bool RightToLeft)[]? Levels { get => block.Levels; set => block.Levels = value; }

    /// <summary>How far the text may shrink to fit; 1 keeps its size.</summary>
    public float MinScale { get => block.MinScale; set => block.MinScale = value; }

    /// <summary>Where the text sits in a taller rectangle: 0 at the top, 1 at the bottom.</summary>
    public float Justify { get; set; } = 0.5f;

    /// <summary>Whether the text had to be cut short to fit its rectangle.</summary>
    public bool Overflows
    {
        get
        {
            block.Fit(TextArea.Size);
            return block.Overflows;
        }
    }

    protected internal override Rect? DrawnArea => Text.Length == 0 ? default : new Insets(-FontSize, -FontSize).Shrink(Rect);

    private Rect TextArea => Padding.Shrink(Rect);

    /// <summary>The width of a single line at full size, spaces at its end included.</summary>
    public float LineWidth
    {
        get
        {
            var ems = 0f;
            foreach (var glyph in block.Glyphs)
                ems += glyph.Advance;
            return ems * FontSize;
        }
    }

    /// <summary>
    /// How far from the left of a single line, at full size, the caret stands at an index: before the character there,
    /// which is on its right where it runs right to left.
    /// </summary>
    public float OffsetOf(int index)
    {
        var glyphs = block.Glyphs;
        var ems = 0f;
        if (!block.Bidirectional)
        {
            foreach (var glyph in glyphs)
                ems += glyph.Index < index ? glyph.Advance : 0;
            return ems * FontSize;
        }

        // Where no character starts at the index, the caret stands after the one before it.
        var at = -1;
        foreach (var glyph in glyphs)
            at = glyph.Index <= index ? Math.Max(at, glyph.Index) : at;
        var (left, right) = (float.MaxValue, float.MinValue);
        var backwards = false;
        foreach (var glyph in block.DrawnLine)
        {
            if (glyph.Index == at)
                (left, right, backwards) = (MathF.Min(left, ems), MathF.Max(right, ems + glyph.Advance), glyph.Level % 2 == 1);
            ems += glyph.Advance;
        }
        if (at < 0)
            return glyphs.Length > 0 && glyphs[0].InRightToLeft ? ems * FontSize : 0;
        return (backwards == (at == index) ? right : left) * FontSize;
    }

    /// <summary>The index of the gap between characters nearest to a distance from the left of a single line.</summary>
    public int IndexAt(float offset)
    {
        var glyphs = block.Glyphs;
        var ems = offset / FontSize;
        if (!block.Bidirectional)
        {
            foreach (var glyph in glyphs)
            {
                if (ems < glyph.Advance / 2)
                    return glyph.Index;
                ems -= glyph.Advance;
            }
            return Text.Length;
        }

        return Nearest(glyphs, InGap(glyphs, ems), offset);
    }

    /// <summary>The place in the gap nearest to a distance, in ems, from the left of a line that changes direction.</summary>
    private int InGap(Glyph[] glyphs, float ems)
    {
        var drawn = block.DrawnLine;
        var left = 0f;
        for (var i = 0; i < drawn.Length; i++)
        {
            var glyph = drawn[i];
            if (ems < glyph.Advance / 2 || i == drawn.Length - 1)
            {
                // Where the direction changes, the gap is also the neighbour's, or the line's end, and two places meet in it:
                // the one whose caret stands in the gap is taken, as the other's is drawn elsewhere.
                var before = ems < glyph.Advance / 2;
                var index = Edge(glyphs, glyph, before);
                var neighbour = before ? i - 1 : i + 1;
                var atEnd = neighbour < 0 || neighbour >= drawn.Length;
                if (!atEnd && drawn[neighbour].Level == glyph.Level)
                    return index;
                var gap = (before ? left : left + glyph.Advance) * FontSize;
                var other = !atEnd ? Edge(glyphs, drawn[neighbour], !before) : before != glyph.InRightToLeft ? 0 : Text.Length;
                return MathF.Abs(OffsetOf(other) - gap) < MathF.Abs(OffsetOf(index) - gap) ? other : index;
            }
            (ems, left) = (ems - glyph.Advance, left + glyph.Advance);
        }
        return Text.Length;
    }

    /// <summary>
    /// Of the places at the edges of the glyphs, the one whose caret stands nearest to a distance from the left; the place found
    /// in the gap unless another stands nearer. Where a number runs inside text of the other direction, as digits of the
    /// Arabic script between blanks, some gaps have no caret of their own, and the one found there may be drawn far away.
    /// </summary>
    private int Nearest(Glyph[] glyphs, int found, float offset)
    {
        var (best, distance) = (found, MathF.Abs(OffsetOf(found) - offset));
        foreach (var glyph in glyphs)
        {
            foreach (var leftEdge in (ReadOnlySpan<bool>)[true, false])
            {
                var index = Edge(glyphs, glyph, leftEdge);
                var away = MathF.Abs(OffsetOf(index) - offset);
                if (away < distance - CaretSlack)
                    (best, distance) = (index, away);
            }
        }
        return best;
    }

    /// <summary>
    /// The place in the text whose caret stands at the left or the right edge of a glyph. Past its end, that is right after
    /// its own characters: marks that only set a direction have no glyph, and the place after them may stand elsewhere.
    /// </summary>
    private int Edge(Glyph[] glyphs, Glyph glyph, bool leftEdge)
    {
        if (leftEdge != (glyph.Level % 2 == 1))
            return glyph.Index;
        var after = After(glyphs, glyph.Index);
        while (after - 1 > glyph.Index && after - 1 < Text.Length && Bidi.IsDirectionMark(Text[after - 1]))
            after--;
        return after;
    }

    /// <summary>
    /// Fills the list with where the characters from one index to another stand on a single line, at full size, from left to
    /// right: one stretch, or more where the text between them changes direction.
    /// </summary>
    public void Stretches(int start, int end, List<(float Left, float Right)> stretches)
    {
        stretches.Clear();
        if (!block.Bidirectional)
        {
            stretches.Add((OffsetOf(start), OffsetOf(end)));
            return;
        }

        var (ems, joined) = (0f, false);
        foreach (var glyph in block.DrawnLine)
        {
            var inside = glyph.Index >= start && glyph.Index < end;
            if (inside && joined)
                stretches[^1] = (stretches[^1].Left, (ems + glyph.Advance) * FontSize);
            else if (inside)
                stretches.Add((ems * FontSize, (ems + glyph.Advance) * FontSize));
            (ems, joined) = (ems + glyph.Advance, inside);
        }
    }

    private int After(Glyph[] glyphs, int index) =>
        glyphs.Where(glyph => glyph.Index > index).Select(glyph => glyph.Index).DefaultIfEmpty(Text.Length).Min();

    protected internal override void Draw(Painter painter)
    {
        var area = TextArea;
        var art = block.Fit(area.Size);
        var margin = new Vector2(art.Margin);
        var corner = area.Min - margin + (area.Size - art.Size + margin * 2) * new Vector2((int)Align / 2f, 1 - Justify);
        painter.Artwork(art, Rect.Between(corner, corner + art.Size), Ink.Plain);
    }

    protected override Vector2 MeasureContent(float width)
    {
        base.MeasureContent(width);
        return Size is { X: > 0, Y: > 0 } ? Size : block.Measure(width);
    }
}
