namespace Quenbrook.Framework;

/// <summary>Text in the world, centred on its node.</summary>
/// <param name="style">Its size is in art pixels, <see cref="SpriteRenderer.ArtPixelsPerUnit"/> to the world unit.</param>
public class WorldText(TextStyle style, string text = "") : WorldVisual
{
    private readonly TextBlock _block = new(style) { Text = text };

    public string Text { get => _block.Text; set => _block.Text = value; }

    public TextStyle Style { get => _block.Style; set => _block.Style = value; }

    protected internal override void Draw(Painter painter)
    {
        var art = _block.Fit(_block.Measure(float.MaxValue));
        painter.Artwork(art, RectMath.Around(Anchors.Centre, art.Size / SpriteRenderer.ArtPixelsPerUnit), Ink);
    }
}
