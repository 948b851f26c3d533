using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>A PNG or JPEG picture, such as one that was downloaded.</summary>
internal sealed class BitmapArtwork(SKImage image) : Artwork(new Vector2(image.Width, image.Height))
{
    public static BitmapArtwork? Read(byte[] content) =>
        content.Length > 0 && SKImage.FromEncodedData(content) is { } image ? new BitmapArtwork(image) : null;

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
