namespace Quenbrook.Framework;

/// <summary>A rendered sound: 16-bit samples, left and right in turn.</summary>
public sealed class Waveform(short[] samples)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;
}
