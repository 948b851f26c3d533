namespace Quenbrook.Framework;

/// <summary>
/// Text on a canvas, with the tags of <see cref="Markup"/>. Text that is too long for its room wraps if it may, then shrinks,
/// and in the end is cut short with an ellipsis.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget
{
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

    /// <summary>How far from the start of a single line, at full size, the character at an index begins.</summary>
    public float OffsetOf(int index)
    {
        var ems = 0f;
        foreach (var glyph in block.Glyphs)
            ems += glyph.Index < index ? glyph.Advance : 0;
        return ems * FontSize;
    }

    /// <summary>The index of the gap between characters nearest to a distance from the start of a single line.</summary>
    public int IndexAt(float offset)
    {
        var ems = offset / FontSize;
        foreach (var glyph in block.Glyphs)
        {
            if (ems < glyph.Advance / 2)
                return glyph.Index;
            ems -= glyph.Advance;
        }
        return Text.Length;
    }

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
