namespace Quenbrook.Framework;

/// <summary>Shows a text field's text, selection and caret, scrolled so that the caret is in sight.</summary>
internal sealed class TextArea : Widget
{
    private const float CaretWidth = 4;
    private const float MinShrink = 0.6f;

    private readonly TextStyle style;
    private readonly TextBlock block;
    private readonly List<(Label Label, int Start)> lines = [];
    private readonly List<(float Left, float Right)> marked = [];
    private (string Text, float Width) broken;
    private int lineCount;
    private Vector2 scroll;

    public TextArea(TextStyle style)
    {
        this.style = style;
        block = new TextBlock(style) { Literal = true };
        Stretch = Axes.Both;
        Clips = true;
    }

    public string Text { get => block.Text; set => block.Text = value; }

    public bool Wraps { get; set; }

    public int Caret { get; set; }

    public bool ShowsCaret { get; set; }

    /// <summary>Shrinks a single line that is too long for the field to its width, rather than scrolling it.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The selection, or what an input method is composing.</summary>
    public (int Start, int End) Marked { get; set; }

    public float LineHeight => style.Size * style.LineHeight;

    protected internal override Rect? DrawnArea => Rect;

    /// <summary>The upper left corner of the first line.</summary>
    private Vector2 Corner => new(Rect.Left - scroll.X, Wraps ? Rect.Top + scroll.Y : Rect.Centre.Y + LineHeight / 2);

    /// <summary>The gap between characters that is nearest to a point of its own space.</summary>
    /// <param name="onLine">Whether the caret at that gap must be drawn on the line of the point, as it must after Up or Down.</param>
    public int IndexAt(Vector2 point, bool onLine = false)
    {
        BreakLines(Rect.Width);
        var line = Math.Clamp((int)MathF.Floor((Corner.Y - point.Y) / LineHeight), 0, lineCount - 1);
        var (label, start) = lines[line];

        // Every caret of the line stands within its width. Home and End ask from as far away as a float goes, where the
        // distances to all the carets would round to one and the nearest could no longer be told apart.
        var x = MathF.Min(MathF.Max(point.X - Corner.X, 0), label.LineWidth);
        var index = start + label.IndexAt(x);
        if (line + 1 == lineCount || index < lines[line + 1].Start)
            return index;

        // A line that ends in marks keeps no space of its own at its end: the label's end is where the next line starts, and
        // its caret is drawn there. The place before the marks is drawn where the end would be, so the nearest place drawn on
        // this line is taken. A line broken inside a word or after a hyphen keeps its end, which is where typing goes on, but
        // not for Up and Down: from a caret drawn on the next line they would skip a line or not move at all.
        var next = lines[line + 1].Start;
        var nearest = start;
        for (var place = start + 1; place < next; place++)
        {
            if (MathF.Abs(label.OffsetOf(place - start) - x) <= MathF.Abs(label.OffsetOf(nearest - start) - x))
                nearest = place;
        }
        return onLine || ShowsNothing(Text.AsSpan(nearest, next - nearest)) ? nearest : index;
    }

    private static bool ShowsNothing(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Typeface.ShowsNothing(rune.Value))
                return false;
        }
        return true;
    }

    /// <summary>The middle of the caret, in its own space, if it stood at that index.</summary>
    public Vector2 PointAt(int index)
    {
        BreakLines(Rect.Width);
        var line = lineCount - 1;
        while (lines[line].Start > index)
            line--;
        return Corner + new Vector2(lines[line].Label.OffsetOf(index - lines[line].Start), -(line + 0.5f) * LineHeight);
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Clip(Rect);
        for (var line = 0; line < lineCount; line++)
        {
            var (label, start) = lines[line];
            label.Stretches(Marked.Start - start, Marked.End - start, marked);
            foreach (var (left, right) in marked)
            {
                var band = new Rect(Corner.X + left, Corner.Y - (line + 1) * LineHeight, right - left, LineHeight);
                if (right > left)
                    painter.Fill(band, new Ink(style.Colour.WithAlpha(0.22f)), CaretWidth);
            }
        }

        if (ShowsCaret)
        {
            var caret = PointAt(Caret);
            painter.Fill(new Rect(caret.X, caret.Y - style.Size / 2, CaretWidth, style.Size), new Ink(style.Colour), CaretWidth / 2);
        }
    }

    protected override Vector2 MeasureContent(float width) => new(0, LineHeight);

    protected override void ArrangeContent(Rect area)
    {
        var caret = PointAt(Caret) - Corner;
        if (Wraps)
            scroll.Y = Follow(scroll.Y, -caret.Y - LineHeight / 2, area.Height - LineHeight, (lineCount - 1) * LineHeight);
        else if (ShrinksToFit)
            scroll.X = 0;
        else
            scroll.X = Follow(scroll.X, caret.X, area.Width - CaretWidth, lines[0].Label.LineWidth);
        var shrinks = ShrinksToFit && !Wraps;
        for (var line = 0; line < lineCount; line++)
        {
            var label = lines[line].Label;
            label.MinScale = shrinks ? MinShrink : 1;
            var width = label.Measure(shrinks ? area.Width : float.MaxValue).X;
            label.Arrange(new Rect(Corner.X, Corner.Y - (line + 1) * LineHeight, width, LineHeight));
        }
    }

    private static float Follow(float scroll, float caret, float room, float end) =>
        MathF.Max(0, MathF.Min(MathF.Min(MathF.Max(scroll, caret - room), caret), end - room));

    private void BreakLines(float width)
    {
        if (broken == (Text, width))
            return;
        broken = (Text, width);
        BreakAnew(width);
    }

    // Apart from the check above: the closures here hold locals, and would be made at every call, even when nothing changed.
    private void BreakAnew(float width)
    {
        var breaks = new List<TextLine>();
        LineBreaker.Break(block.Glyphs, Wraps ? (width - CaretWidth) / style.Size : float.MaxValue, breaks);
        var starts = breaks.Skip(1)
            .Select(line => line.Start < block.Glyphs.Length ? block.Glyphs[line.Start].Index : Text.Length);

        // Each line is drawn by the levels of its paragraph, so that it keeps the paragraph's direction, and what borders
        // the line's end takes the direction that it has in the whole text.
        ShowLines([0, .. starts.Order()], Bidi.HasRightToLeft(Text) ? Bidi.Levels(Text) : null);
    }

    private void ShowLines(int[] starts, (byte Level, bool RightToLeft)[]? levels)
    {
        lineCount = starts.Length;
        while (lines.Count < lineCount)
            lines.Add((Add(new Label(style) { Literal = true, MinScale = 1, Align = TextAlign.Left }), 0));
        for (var line = 0; line < lines.Count; line++)
        {
            var label = lines[line].Label;
            label.Active = line < lineCount;
            if (!label.Active)
                continue;
            var text = Text[starts[line]..(line + 1 < lineCount ? starts[line + 1] : Text.Length)];

            // The space or break that ends a line is left out, so the caret at its end stays on that line.
            label.Text = line + 1 < lineCount && text is [.., ' ' or '\n'] ? text[..^1] : text;
            label.Levels = levels is null ? null : Bidi.OfLine(Text, levels, starts[line], starts[line] + label.Text.Length);
            lines[line] = (label, starts[line]);
        }
    }
}
