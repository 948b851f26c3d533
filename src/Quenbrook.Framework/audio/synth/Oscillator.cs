namespace Quenbrook.Framework;

/// <summary>Produces a wave sample by sample. Its noise is seeded, so a recipe always renders the same.</summary>
internal sealed class Oscillator(Wave wave, float resonance, int seed)
{
    private const float TicksPerSample = 300f / Waveform.SampleRate;
    private const float TickStrength = 8;

    private readonly Random noise = new(seed);
    private float phase, phaseStep, cutoff, noiseGain, bandState, lowState, mellow;

    public void Tune(float pitch)
    {
        phaseStep = MathF.Tau * pitch / Waveform.SampleRate;
        cutoff = MathF.Tan(phaseStep / 2);

        // A narrow or low band lets less noise through; making up for it keeps every wave about as loud as a sine.
        noiseGain = 1 / MathF.Sqrt(phaseStep * resonance);
    }

    public float Next() => wave switch
    {
        Wave.Sine => Sine(),
        Wave.Hiss => Mellow(Filter(White()).Band),
        Wave.Rumble => Filter(White()).Low,
        _ => Mellow(Filter(noise.NextSingle() < TicksPerSample ? White() * TickStrength : 0).Band),
    };

    private float Sine()
    {
        phase += phaseStep;
        if (phase > MathF.Tau)
            phase -= MathF.Tau;
        return MathF.Sin(phase);
    }

    private float White() => (noise.NextSingle() * 2 - 1) * noiseGain;

    /// <summary>Takes the edge off the treble that a band lets through.</summary>
    private float Mellow(float input) => mellow += (input - mellow) * phaseStep / (phaseStep + 0.7f);

    /// <summary>A state-variable filter in the form that stays stable while its cutoff sweeps.</summary>
    private (float Band, float Low) Filter(float input)
    {
        var band = (bandState + cutoff * (input - lowState)) / (1 + cutoff * (cutoff + 1 / resonance));
        var low = lowState + cutoff * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (band, low);
    }
}
