using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// Reads the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;b&gt;</c> (the fonts are bold already) and
/// <c>&lt;icon=art/name&gt;</c>. Anything else is text, and so is whatever <see cref="Escape"/> has been through.
/// </summary>
public static partial class Markup
{
    private const string EscapedBracket = "<lt>";

    /// <summary>The tag that shows a picture in a line of text.</summary>
    public static string Icon(Sprite sprite) => $"<icon={sprite.Name}>";

    /// <summary>Makes what a player typed safe to place inside text that has tags.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket, StringComparison.Ordinal);

    internal static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colours = new Stack<Colour?>([null]);
        var (italic, read) = (false, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(text[read..tag.Index]);
            read = tag.Index + tag.Length;
            if (tag.Groups["icon"] is { Success: true } icon)
                spans.Add(new TextSpan("", Icon: icon.Value));
            else if (tag.Groups["colour"] is { Success: true } colour)
                colours.Push(ParseColour(colour.Value) ?? colours.Peek());
            else if (tag.Value == "</color>" && colours.Count > 1)
                colours.Pop();
            else if (tag.Value is "<i>" or "</i>")
                italic = tag.Value == "<i>";
            else if (tag.Value == EscapedBracket)
                AddText("<");
        }
        AddText(text[read..]);
        return spans;

        void AddText(string part)
        {
            if (part.Length > 0)
                spans.Add(new TextSpan(part, colours.Peek(), italic));
        }
    }

    private static Colour? ParseColour(string text) =>
        SKColor.TryParse(text.Length == 9 ? text[..7] : text, out var parsed)
            ? new Colour(parsed.Red / 255f, parsed.Green / 255f, parsed.Blue / 255f, 1)
            : null;

    [GeneratedRegex("""<(?:icon=(?<icon>[\w/-]+)|color="?(?<colour>#?\w+)"?|/color|/?[ib]|lt)>""")]
    private static partial Regex Tag();
}
