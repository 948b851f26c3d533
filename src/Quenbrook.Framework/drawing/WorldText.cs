namespace Quenbrook.Framework;

/// <summary>Text in the world, centred on its node.</summary>
/// <param name="style">Its size is in art pixels, <see cref="SpriteRenderer.ArtPixelsPerUnit"/> to the world unit.</param>
public class WorldText(TextStyle style, string text = "") : WorldVisual
{
    private readonly TextBlock block = new(style) { Text = text };

    public string Text { get => block.Text; set => block.Text = value; }

    public TextStyle Style { get => block.Style; set => block.Style = value; }

    protected internal override void Draw(Painter painter)
    {
        var art = block.Fit(block.Measure(float.MaxValue));
        painter.Artwork(art, RectMath.Around(Anchors.Centre, art.Size / SpriteRenderer.ArtPixelsPerUnit), Ink);
    }
}
