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

    // A score is performed into two long channels, which are kept for the next one rather than left to the collector.
    private Channels? spare;

    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public Waveform Render(string scoreText)
    {
        var score = new ScoreParser(instruments).Parse(scoreText);
        var channels = Interlocked.Exchange(ref spare, null) ?? new Channels();
        try
        {
            return Render(score, channels);
        }
        finally
        {
            spare = channels;
        }
    }

    /// <summary>Lets go of the channels that are kept between renderings.</summary>
    public void ReleaseScratch() => spare = null;

    private static Waveform Render(Score score, Channels channels)
    {
        Perform(score, channels);
        var left = channels.Left;
        var right = channels.Right;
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

    private static void Perform(Score score, Channels channels)
    {
        var end = score.Strikes.Max(strike => Samples(strike.Time) + strike.Instrument.SampleCount(strike.Note));
        channels.Clear(Math.Max(end + Samples(Reverb.TailSeconds), Samples(score.LoopLength)));
        var left = channels.Left;
        var right = channels.Right;

        // Music strikes the same few notes over and over, so each is rendered once, and then laid wherever it is struck.
        foreach (var strikes in score.Strikes.GroupBy(strike => (strike.Instrument, strike.Note)))
        {
            var note = channels.Note(strikes.Key.Instrument.SampleCount(strikes.Key.Note));
            strikes.Key.Instrument.Render(strikes.Key.Note, note);
            foreach (var strike in strikes)
            {
                var (toRight, toLeft) = MathF.SinCos((strike.Pan + 1) * MathF.PI / 4);
                Add(note, left[Samples(strike.Time)..], strike.Gain * toLeft);
                Add(note, right[Samples(strike.Time)..], strike.Gain * toRight);
            }
        }
    }

    private static void Add(Span<float> note, Span<float> channel, float gain)
    {
        for (var i = 0; i < note.Length; i++)
            channel[i] += note[i] * gain;
    }

    /// <summary>Lays what rings past the end of a loop over its start, which is what hides the seam.</summary>
    private static void WrapTail(Span<float> channel, int loopLength)
    {
        for (var i = loopLength; i < channel.Length; i++)
        {
            channel[i % loopLength] += channel[i];
            channel[i] = 0;
        }
    }

    private static float LoudestMoment(Span<float> channel)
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

    private static float Peak(Span<float> channel)
    {
        var peak = 0f;
        foreach (var sample in channel)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    private static int AudibleLength(Span<float> channel, float gain)
    {
        var length = channel.Length;
        while (length > 0 && MathF.Abs(channel[length - 1] * gain) <= Inaudible)
            length--;
        return length;
    }

    private static Waveform Interleave(Span<float> left, Span<float> right, int length, float gain)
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

    private sealed class Channels
    {
        private float[] left = [];
        private float[] right = [];
        private float[] note = [];

        private int length;

        public Span<float> Left => left.AsSpan(0, length);

        public Span<float> Right => right.AsSpan(0, length);

        /// <summary>Room for one note, silenced.</summary>
        public Span<float> Note(int length)
        {
            if (note.Length < length)
                note = new float[length];
            else
                Array.Clear(note, 0, length);
            return note.AsSpan(0, length);
        }

        /// <summary>Silences them, and makes them that long.</summary>
        public void Clear(int length)
        {
            this.length = length;
            if (left.Length < length)
            {
                // With room to spare, so that a second track of about the same length fits too.
                var room = length + length / 8;
                (left, right) = (new float[room], new float[room]);
            }
            else
            {
                Array.Clear(left, 0, length);
                Array.Clear(right, 0, length);
            }
        }
    }
}
