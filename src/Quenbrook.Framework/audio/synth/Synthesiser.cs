namespace Quenbrook.Framework;

/// <summary>Turns scores into waveforms, at the loudness that each asks for and never clipping. Safe on any thread.</summary>
public sealed class Synthesiser(string instrumentList)
{
    /// <summary>The samples by which the right side's room is detuned from the left's.</summary>
    internal const int RoomWidth = 26;

    private const float Ceiling = 0.89f;
    private const float Inaudible = 0.001f;

    private readonly Dictionary<string, Instrument> instruments = Instrument.ParseAll(instrumentList);

    // A score is performed into two long channels, which are kept for the next one rather than left to the collector.
    private Channels? spare;

    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public Waveform Render(string scoreText) => Render(new ScoreParser(instruments).Parse(scoreText));

    /// <summary>
    /// Makes a score ready to be played. A loop is rendered as it plays, a few thousand samples at a time, so that it need not
    /// be held whole: that sounds the same as <see cref="Render(string)"/>, sample for sample. Anything else is rendered whole.
    /// </summary>
    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public Sound Prepare(string scoreText)
    {
        var score = new ScoreParser(instruments).Parse(scoreText);
        return score.LoopLength > 0 ? new StreamedTrack(score) : Render(score);
    }

    /// <summary>Lets go of the channels that are kept between renderings.</summary>
    public void ReleaseScratch() => spare = null;

    /// <summary>How loud the loudest moment and the peak let a score be, from the measures of its two sides.</summary>
    internal static float GainFor(Score score, LevelMeter left, LevelMeter right) => MathF.Min(
        MathF.Pow(10, score.Loudness / 20) / MathF.Max(left.LoudestMoment, right.LoudestMoment),
        Ceiling / MathF.Max(left.Peak, right.Peak));

    /// <summary>The samples from the first strike to the end of the room's ring, or the whole loop if that is longer.</summary>
    internal static int PerformedLength(Score score)
    {
        var end = score.Strikes.Max(strike => Samples(strike.Time) + strike.Instrument.SampleCount(strike.Note));
        return Math.Max(end + Samples(Reverb.TailSeconds), Samples(score.LoopLength));
    }

    /// <summary>The gains of a strike on the left and the right.</summary>
    internal static (float Left, float Right) Gains(Strike strike)
    {
        var (toRight, toLeft) = MathF.SinCos((strike.Pan + 1) * MathF.PI / 4);
        return (strike.Gain * toLeft, strike.Gain * toRight);
    }

    internal static short ToSample(float value, float gain) => (short)(value * gain * short.MaxValue);

    internal static int Samples(double seconds) => (int)Math.Round(seconds * Waveform.SampleRate);

    private Waveform Render(Score score)
    {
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

    private static Waveform Render(Score score, Channels channels)
    {
        Perform(score, channels);
        var left = channels.Left;
        var right = channels.Right;
        if (score.Reverb > 0)
        {
            new Reverb(score.Reverb, 0).Apply(left);
            new Reverb(score.Reverb, RoomWidth).Apply(right);
        }

        var loopLength = Samples(score.LoopLength);
        if (loopLength > 0)
        {
            WrapTail(left, loopLength);
            WrapTail(right, loopLength);
        }

        var (leftMeter, rightMeter) = (default(LevelMeter), default(LevelMeter));
        leftMeter.Measure(left);
        rightMeter.Measure(right);
        var gain = GainFor(score, leftMeter, rightMeter);
        var length = loopLength > 0 ? loopLength : Math.Max(AudibleLength(left, gain), AudibleLength(right, gain));
        return Interleave(left, right, length, gain);
    }

    private static void Perform(Score score, Channels channels)
    {
        channels.Clear(PerformedLength(score));
        var left = channels.Left;
        var right = channels.Right;

        // Music strikes the same few notes over and over, so each is rendered once, and then laid wherever it is struck.
        foreach (var strikes in score.Strikes.GroupBy(strike => (strike.Instrument, strike.Note)))
        {
            var note = channels.Note(strikes.Key.Instrument.SampleCount(strikes.Key.Note));
            strikes.Key.Instrument.Render(strikes.Key.Note, note);
            foreach (var strike in strikes)
            {
                var (toLeft, toRight) = Gains(strike);
                Add(note, left[Samples(strike.Time)..], toLeft);
                Add(note, right[Samples(strike.Time)..], toRight);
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
            samples[2 * i] = ToSample(left[i], gain);
            samples[2 * i + 1] = ToSample(right[i], gain);
        }

        return new Waveform(samples);
    }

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
