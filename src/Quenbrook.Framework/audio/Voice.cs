namespace Quenbrook.Framework;

/// <summary>One play of a sound in the mixer. It is silent until its sound has been rendered.</summary>
internal sealed class Voice(AudioSource source, Task<Sound> sound, float scale, bool loops)
{
    // Volume changes and stops glide over about 20 ms, because a step in the signal is heard as a click.
    private const float GainStep = 50f / Waveform.SampleRate;

    private volatile bool stopping;
    private float gain = source.Volume * scale;
    private SoundReader? reader;
    private bool heard;

    public bool Loops => loops;

    public void Stop() => stopping = true;

    /// <summary>Adds the next stretch to the output, and tells whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!sound.IsCompletedSuccessfully)
            return !stopping && !sound.IsCompleted;

        // A play stopped before it was heard has nothing to fade out; a loop may still be waiting for its first stretch.
        if (stopping && !heard)
            return false;

        reader ??= sound.Result.Open(loops);
        var target = stopping ? 0 : source.Volume * scale;
        for (var i = 0; i < output.Length && !reader.Finished;)
        {
            var samples = reader.Next(output.Length - i);
            if (samples.IsEmpty)
                break;
            heard = true;
            for (var k = 0; k < samples.Length; k += Waveform.Channels, i += Waveform.Channels)
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                output[i] += samples[k] * gain / short.MaxValue;
                output[i + 1] += samples[k + 1] * gain / short.MaxValue;
            }
        }

        return !reader.Finished && !(stopping && gain <= 0);
    }
}
