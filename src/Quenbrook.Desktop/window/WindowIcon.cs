using SkiaSharp;
using Svg.Skia;

namespace Quenbrook.Desktop;

/// <summary>Paints the window's icon.</summary>
internal static class WindowIcon
{
    private const string Art = "art/kit/avatar-otter";
    private const int Side = 128;

    /// <summary>Gives the window its icon once that is painted; reading the first drawing takes longer than a frame.</summary>
    public static async Task Apply(GameWindow window, ResourceFolder resources)
    {
        using var icon = await Task.Run(() => Paint(resources));
        window.SetIcon(icon);
    }

    private static SKBitmap Paint(ResourceFolder resources)
    {
        using var svg = new SKSvg();
        var picture = (resources.Find(Art, ".svg") is { } file ? svg.Load(file) : null)
            ?? throw new FileNotFoundException($"Missing sprite \"{Art}\".");
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }
}
