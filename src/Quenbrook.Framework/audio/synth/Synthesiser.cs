namespace Quenbrook.Framework;

/// <summary>Turns scores into waveforms, at the loudness that each asks for and never clipping. Safe on any thread.</summary>
public sealed class Synthesiser(string instrumentList)
{
    private const float Ceiling = 0.89f;
    private const float Inaudible = 0.001f;
    private const int LoudnessWindow = Waveform.SampleRate / 10;
    private const int RoomWidth = 26;

    // Quiet low notes hardly register, on small speakers least of all, so loudness is measured above about 150 Hz.
    private const float BassCut = MathF.Tau * 150 / Waveform.SampleRate;

    private readonly Dictionary<string, Instrument> instruments = Instrument.ParseAll(instrumentList);

    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public Waveform Render(string scoreText)
    {
        var score = new ScoreParser(instruments).Parse(scoreText);
        var (left, right) = Perform(score);
        if (score.Reverb > 0)
        {
            Reverb.Apply(left, score.Reverb, 0);
            Reverb.Apply(right, score.Reverb, RoomWidth);
        }

        var loopLength = Samples(score.LoopLength);
        if (loopLength > 0)
        {
            WrapTail(left, loopLength);
            WrapTail(right, loopLength);
        }

        var loudest = MathF.Max(LoudestMoment(left), LoudestMoment(right));
        var gain = MathF.Min(MathF.Pow(10, score.Loudness / 20) / loudest, Ceiling / MathF.Max(Peak(left), Peak(right)));
        var length = loopLength > 0 ? loopLength : Math.Max(AudibleLength(left, gain), AudibleLength(right, gain));
        return Interleave(left, right, length, gain);
    }

    private static (float[] Left, float[] Right) Perform(Score score)
    {
        // Music strikes the same few notes over and over, so each is rendered once.
        var notes = score.Strikes.Select(strike => (strike.Instrument, strike.Note)).Distinct()
            .ToDictionary(key => key, key => key.Instrument.Render(key.Note));
        var end = score.Strikes.Max(strike => Samples(strike.Time) + notes[(strike.Instrument, strike.Note)].Length);
        var length = Math.Max(end + Samples(Reverb.TailSeconds), Samples(score.LoopLength));
        var (left, right) = (new float[length], new float[length]);
        foreach (var strike in score.Strikes)
        {
            var (toRight, toLeft) = MathF.SinCos((strike.Pan + 1) * MathF.PI / 4);
            var note = notes[(strike.Instrument, strike.Note)];
            Add(note, left.AsSpan(Samples(strike.Time)), strike.Gain * toLeft);
            Add(note, right.AsSpan(Samples(strike.Time)), strike.Gain * toRight);
        }

        return (left, right);
    }

    private static void Add(float[] note, Span<float> channel, float gain)
    {
        for (var i = 0; i < note.Length; i++)
            channel[i] += note[i] * gain;
    }

    /// <summary>Lays what rings past the end of a loop over its start, which is what hides the seam.</summary>
    private static void WrapTail(float[] channel, int loopLength)
    {
        for (var i = loopLength; i < channel.Length; i++)
        {
            channel[i % loopLength] += channel[i];
            channel[i] = 0;
        }
    }

    private static float LoudestMoment(float[] channel)
    {
        var (bass, power, loudest) = (0f, 0f, 0f);
        foreach (var sample in channel)
        {
            bass += (sample - bass) * BassCut;
            power += ((sample - bass) * (sample - bass) - power) / LoudnessWindow;
            loudest = MathF.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }

    private static float Peak(float[] channel) => MathF.Max(channel.Max(), -channel.Min());

    private static int AudibleLength(float[] channel, float gain) =>
        Array.FindLastIndex(channel, sample => MathF.Abs(sample * gain) > Inaudible) + 1;

    private static Waveform Interleave(float[] left, float[] right, int length, float gain)
    {
        var samples = new short[length * Waveform.Channels];
        for (var i = 0; i < length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain * short.MaxValue);
            samples[2 * i + 1] = (short)(right[i] * gain * short.MaxValue);
        }

        return new Waveform(samples);
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * Waveform.SampleRate);
}
