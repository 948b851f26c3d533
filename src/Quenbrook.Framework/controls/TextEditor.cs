using System.Globalization;

namespace Quenbrook.Framework;

/// <summary>A text with a caret and a selection. It never cuts through what a reader takes for one character.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The most UTF-16 units that the text may have; 0 for any number.</summary>
    public int Limit { get; set; }

    /// <summary>Whether a text is short enough, counted as the owner counts it, beside <see cref="Limit"/>; null for any text.</summary>
    public Func<string, bool>? Fits { get; set; }

    public bool MultiLine { get; set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool HasSelection => anchor != Caret;

    /// <summary>The start of the character before the caret.</summary>
    public int Before => BoundaryAtOrBefore(Text, Caret - 1);

    /// <summary>The end of the character after the caret.</summary>
    public int After => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = BoundaryAtOrBefore(Text, index);
        if (!selecting)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit allows.</summary>
    public void Insert(string text)
    {
        text = text.ReplaceLineEndings(MultiLine ? "\n" : " ").Replace('\t', ' ');
        text = string.Concat(text.Where(character => character == '\n' || !char.IsControl(character)));
        var (head, tail) = (Text[..SelectionStart], Text[SelectionEnd..]);
        if (Limit > 0)
            text = text[..BoundaryAtOrBefore(text, Limit - head.Length - tail.Length)];
        text = text[..FittingEnd(head, text, tail)];
        Text = head + text + tail;
        anchor = Caret = head.Length + text.Length;
    }

    /// <summary>Deletes the selection, or without one what lies between the caret and that index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selecting: true);
        Insert("");
    }

    /// <summary>Where the longest start of the text ends that fits between the head and the tail. Nothing always fits.</summary>
    private int FittingEnd(string head, string text, string tail)
    {
        var end = text.Length;
        while (Fits is { } fits && end > 0 && !fits(head + text[..end] + tail))
            end = BoundaryAtOrBefore(text, end - 1);
        return end;
    }

    private static int BoundaryAtOrBefore(string text, int index)
    {
        var boundary = 0;
        while (boundary < text.Length && boundary + StringInfo.GetNextTextElementLength(text, boundary) is var next && next <= index)
            boundary = next;
        return boundary;
    }
}
