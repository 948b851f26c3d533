/*
 * Turns a tint into factors in 256ths once, then applies them to a vector of pixels at a time.
 * Apply multiplies the colour by the factors, then either adds it to the pixels or first dims them
 * by the alpha that the tinted colour has.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>How the <see cref="Blitter"/> puts premultiplied colours onto pixels: tinted, then laid over them or added.</summary>
internal readonly struct Glaze(SKColor tint, bool additive)
{
    private readonly Channels factors = FactorsOf(tint);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Apply(Channels colour, Vector<uint> pixels)
    {
        var tinted = colour.Times(factors);
        if (additive)
            return tinted.Plus(Channels.Of(pixels));
        var alpha = Vector.AsVectorUInt32(tinted.Odd) >> 16;
        // The extra alpha >> 7 stretches 255 to 256: alpha 255 leaves 0 showing, 128 leaves 127
        // and 0 leaves 256.
        var showing = Channels.Spread(Vector.Create(256u) - alpha - (alpha >> 7));
        return tinted.Plus(Channels.Of(pixels).Times(new Channels(showing, showing)));
    }

    private static Channels FactorsOf(SKColor tint)
    {
        var blueFirst = SKImageInfo.PlatformColorType == SKColorType.Bgra8888;
        var (first, third) = blueFirst ? (tint.Blue, tint.Red) : (tint.Red, tint.Blue);
        return new Channels(Pair(first, third), Pair(tint.Green, 255));

        Vector<ushort> Pair(byte low, byte high) => Vector.AsVectorUInt16(Vector.Create(Factor(low) | (Factor(high) << 16)));

        // Full channel and alpha give 256, which keeps a colour unchanged; 255 * 256 plus the
        // rounding still fits sixteen bits.
        uint Factor(byte channel) => (uint)MathF.Round(channel * tint.Alpha * (256f / 255 / 255));
    }
}
