namespace Quenbrook.Framework;

/// <summary>Follows one channel, stretch by stretch, for its loudest moment and its peak.</summary>
internal struct LevelMeter
{
    private const int LoudnessWindow = Waveform.SampleRate / 10;

    // Quiet low notes hardly register, on small speakers least of all, so loudness is measured above about 150 Hz.
    private const float BassCut = MathF.Tau * 150 / Waveform.SampleRate;

    private float bass, power, loudest, peak;

    /// <summary>The strength of the loudest tenth of a second or so.</summary>
    public readonly float LoudestMoment => MathF.Sqrt(loudest);

    public readonly float Peak => peak;

    /// <summary>
    /// Whether it has come to the same state as the other, after which the same samples take both the same way: the state
    /// forgets where it started within a fraction of a second.
    /// </summary>
    public readonly bool FollowsTheSameCourseAs(LevelMeter other) => bass == other.bass && power == other.power;

    /// <summary>The same state, with nothing measured yet.</summary>
    public readonly LevelMeter FromHere() => this with { loudest = 0, peak = 0 };

    /// <summary>What both measured, where <paramref name="later"/> went on from where this one stopped.</summary>
    public readonly LevelMeter FollowedBy(LevelMeter later) =>
        later with { loudest = MathF.Max(loudest, later.loudest), peak = MathF.Max(peak, later.peak) };

    public void Measure(ReadOnlySpan<float> channel)
    {
        foreach (var sample in channel)
        {
            bass += (sample - bass) * BassCut;
            power += ((sample - bass) * (sample - bass) - power) / LoudnessWindow;
            loudest = MathF.Max(loudest, power);
            peak = MathF.Max(peak, MathF.Abs(sample));
        }
    }

    /// <summary>Measures a stretch of silence, which still lets the loudness settle.</summary>
    public void MeasureSilence(int length)
    {
        Span<float> silence = stackalloc float[256];
        for (; length > 0; length -= silence.Length)
            Measure(silence[..Math.Min(length, silence.Length)]);
    }
}
