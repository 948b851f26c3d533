namespace Quenbrook.Framework;

/// <summary>Lets equal texts share one picture: a combination shows a hundred scores at once, most of them alike.</summary>
internal sealed class TextShelf
{
    private const int MostTexts = 128;

    private readonly Dictionary<(TextStyle, string), TextArtwork> kept = [];

    /// <summary>The text at its full size.</summary>
    public TextArtwork Get(TextStyle style, string text)
    {
        if (kept.TryGetValue((style, text), out var art))
            return art;
        if (kept.Count >= MostTexts)
            kept.Clear();
        var block = new TextBlock(style) { Text = text };
        return kept[(style, text)] = block.Fit(block.Measure(float.MaxValue));
    }
}
