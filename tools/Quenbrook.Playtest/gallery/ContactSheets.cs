/*
 * Scales saved screenshots down into captioned grids and writes each grid as a numbered PNG in the
 * folder it is given. The public method cuts the list into groups and hands them to SideBySide, so
 * the private one runs on several threads at once and shares no drawing object between them. The
 * order of the list decides where a picture lands, and an empty list gives no sheet.
 */
using SkiaSharp;

namespace Quenbrook.Playtest;

/// <summary>Lays pictures out in rows, with their names, for looking through many at a glance.</summary>
internal static class ContactSheets
{
    private const int Columns = 5;
    private const int PerSheet = 10;
    private const int CellWidth = 360;
    private const int Gap = 10;
    private const int CaptionHeight = 30;

    public static void Write(string folder, IReadOnlyList<string> pictures) => SideBySide.Map(
        [.. pictures.Chunk(PerSheet).Index()], sheet => Write(Path.Combine(folder, $"_sheet-{sheet.Index + 1:00}.png"), sheet.Item));

    private static string Write(string path, string[] pictures)
    {
        // The first picture sets the cell's shape for the whole sheet: 540x960 gives cells of
        // 360x640, and a picture of other proportions would be stretched to that.
        var size = SKBitmap.DecodeBounds(pictures[0]);
        var cell = new SKSizeI(CellWidth, CellWidth * size.Height / size.Width);
        var step = new SKSizeI(cell.Width + Gap, cell.Height + CaptionHeight + Gap);
        // Rounds up, so that 7 pictures take (7 + 4) / 5 = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(pictures.Length, Columns) * step.Width + Gap, rows * step.Height + Gap));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "resources", Theme.BodyFont + ".ttf"));
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x2B, 0x23, 0x50));
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // With cells of 360x640 a step is 370x680, so index 6 lands at x = 10 + 370, y = 10 +
            // 680.
            var place = SKRect.Create(Gap + index % Columns * step.Width, Gap + index / Columns * step.Height, cell.Width, cell.Height);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(picture), place.MidX, place.Bottom + 24, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
