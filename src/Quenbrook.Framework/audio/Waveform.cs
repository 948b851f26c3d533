/*
 * Keeps a whole sound in memory and gives each play its own reader over the same array, so plays
 * share the samples but not their position.
 */
namespace Quenbrook.Framework;

/// <summary>A rendered sound: 16-bit samples, left and right in turn.</summary>
public sealed class Waveform(short[] samples) : Sound
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public ReadOnlySpan<short> Samples => samples;

    internal override SoundReader Open(bool loops) => new Reader(samples, loops);

    private sealed class Reader(short[] samples, bool loops) : SoundReader
    {
        private int position;

        public override bool Finished => position == samples.Length;

        public override ReadOnlySpan<short> Next(int most)
        {
            var stretch = samples.AsSpan(position, Math.Min(most, samples.Length - position));
            position += stretch.Length;
            // Going back at once keeps a looping play of a non-empty array from ever counting as
            // finished.
            if (loops && position == samples.Length)
                position = 0;
            return stretch;
        }
    }
}
