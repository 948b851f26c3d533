/*
 * Passes through Skia's float colour, whose cast narrows each channel to 8 bits.
 */
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>Converts colours for drawing.</summary>
internal static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
