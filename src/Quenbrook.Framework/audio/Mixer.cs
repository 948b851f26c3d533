namespace Quenbrook.Framework;

/// <summary>Sums the playing voices for the audio device, which pulls from its own thread.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.25f * Waveform.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        Limit(output);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // The oldest effect has rung out the furthest, so it is missed the least.
            if (voices.Count >= MaxVoices && voices.Find(playing => !playing.Loops) is { } oldest)
                voices.Remove(oldest);
            voices.Add(voice);
        }
    }

    /// <summary>Ducks the whole mix at once when a cascade piles up sounds, and lets it back slowly.</summary>
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Waveform.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
