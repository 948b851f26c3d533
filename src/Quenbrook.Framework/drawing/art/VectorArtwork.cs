/*
 * Makes artwork from the bytes of an SVG in two stages. Read walks the XML once, taking only the
 * size and the slice insets, and gives null for what it can't use. The first Paint then runs
 * Parse, which records the shapes scaled to that size; later paints replay the recording.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quenbrook.Framework;

/// <summary>An SVG file. Its shapes are not parsed until it is first painted.</summary>
internal sealed partial class VectorArtwork(byte[] content, Vector2 size, Insets slices) : Artwork(size, slices)
{
    /// <summary>
    /// Lazy's default locking runs Parse once, even if two threads paint at the same moment.
    /// </summary>
    private readonly Lazy<SKPicture?> parsed = new(() => Parse(content, size));

    public static VectorArtwork? Read(byte[] content)
    {
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(content), new() { DtdProcessing = DtdProcessing.Ignore });
            if (xml.MoveToContent() != XmlNodeType.Element || xml.LocalName != "svg")
                return null;
            // Both "0 0 64 32" and a width of "64px" with a height of "32" give a size of 64 by
            // 32. A missing width or height leaves fewer than four numbers, which is refused
            // below.
            var box = Numbers(xml.GetAttribute("viewBox") ?? $"0 0 {xml.GetAttribute("width")} {xml.GetAttribute("height")}");
            // This moves the reader forward, so the attributes must have been read by now.
            var slices = ReadSlices(xml);

            // A file that was cut short is refused here, rather than in the middle of a frame.
            while (xml.Read())
                xml.Skip();
            return box is [_, _, > 0, > 0] ? new VectorArtwork(content, new Vector2(box[2], box[3]), slices) : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        if (parsed.Value is { } picture)
            canvas.DrawPicture(picture);
    }

    /// <summary>
    /// A desc of "Nine-slice 12 8 12 8" gives those four insets; any other count of numbers gives
    /// none.
    /// </summary>
    private static Insets ReadSlices(XmlReader xml) =>
        xml.ReadToDescendant("desc") && xml.ReadInnerXml() is var text
            && text.StartsWith("Nine-slice", StringComparison.Ordinal)
            && Numbers(text) is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;

    private static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    // Recorded afresh so that the parsed document, which is many times larger, can be let go.
    private static SKPicture? Parse(byte[] content, Vector2 size)
    {
        using var svg = new SKSvg();
        if (svg.Load(new MemoryStream(content)) is not { CullRect: { Width: > 0, Height: > 0 } drawn } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        // Shapes that cover 32 by 32 in a 64 by 64 artwork are doubled.
        canvas.Scale(size.X / drawn.Width, size.Y / drawn.Height);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }

    [GeneratedRegex(@"-?[0-9]*\.?[0-9]+")]
    private static partial Regex Number();
}
