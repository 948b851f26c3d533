using System.Runtime.CompilerServices;

namespace Quenbrook.Framework;

/// <summary>A vector of pixels with each byte widened to sixteen bits, which leaves room to multiply it by 256ths.</summary>
/// <param name="Even">Red and blue, in the platform's order.</param>
/// <param name="Odd">Green and alpha.</param>
internal readonly record struct Channels(Vector<ushort> Even, Vector<ushort> Odd)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Channels Of(Vector<uint> pixels) =>
        new(Vector.AsVectorUInt16(pixels) & Vector.Create<ushort>(0xFF), Vector.AsVectorUInt16(pixels) >> 8);

    /// <summary>One factor for all four channels of each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<ushort> Spread(Vector<uint> factors) => Vector.AsVectorUInt16(factors | (factors << 16));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Channels Mix(Channels from, Channels to, Vector<uint> amount)
    {
        var share = Spread(amount);
        var rest = Vector.Create<ushort>(256) - share;
        return new(Rounded(from.Even * rest + to.Even * share), Rounded(from.Odd * rest + to.Odd * share));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Channels Times(Channels factors) => new(Rounded(Even * factors.Even), Rounded(Odd * factors.Odd));

    /// <summary>The sum as pixels again; a channel stops at full.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Plus(Channels other)
    {
        var full = Vector.Create<ushort>(0xFF);
        return Vector.AsVectorUInt32(Vector.Min(Even + other.Even, full) | (Vector.Min(Odd + other.Odd, full) << 8));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Rounded(Vector<ushort> product) => (product + Vector.Create<ushort>(128)) >> 8;
}
