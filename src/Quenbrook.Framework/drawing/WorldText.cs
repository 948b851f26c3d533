namespace Quenbrook.Framework;

/// <summary>Text in the world, centred on its node.</summary>
/// <param name="style">Its size is in art pixels, <see cref="SpriteRenderer.ArtPixelsPerUnit"/> to the world unit.</param>
public class WorldText(TextStyle style, string text = "") : WorldVisual
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    protected internal override void Draw(Painter painter)
    {
        var art = GameHost.Current.Own<TextShelf>().Get(Style, Text);
        painter.Artwork(art, RectMath.Around(Anchors.Centre, art.Size / SpriteRenderer.ArtPixelsPerUnit), Ink);
    }
}
