namespace Quenbrook.Framework;

/// <summary>One play of a sound in the mixer. It is silent until its waveform has been rendered.</summary>
internal sealed class Voice(AudioSource source, Task<Waveform> waveform, float scale, bool loops)
{
    // Volume changes and stops glide over about 20 ms, because a step in the signal is heard as a click.
    private const float GainStep = 50f / Waveform.SampleRate;

    private volatile bool stopping;
    private float gain = source.Volume * scale;
    private int position;

    public bool Loops => loops;

    public void Stop() => stopping = true;

    /// <summary>Adds the next stretch to the output, and tells whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!waveform.IsCompletedSuccessfully)
            return !stopping && !waveform.IsCompleted;

        var samples = waveform.Result.Samples;
        var target = stopping ? 0 : source.Volume * scale;
        for (var i = 0; i < output.Length && position < samples.Length; i += Waveform.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
            if (loops && position == samples.Length)
                position = 0;
        }

        return position < samples.Length && !(stopping && gain <= 0);
    }
}
