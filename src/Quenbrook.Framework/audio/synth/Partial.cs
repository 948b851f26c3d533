/*
 * Turns one line of the instrument list into a layer of sound that is added to a note's buffer.
 * The constructor reads and checks the settings, SampleCount tells how long the layer lasts for a
 * note, and AddTo runs a new oscillator for that long, asking PitchAt and EnvelopeAt once a block.
 * No field changes after construction, so one layer can render note after note.
 */
namespace Quenbrook.Framework;

/// <summary>One layer of an instrument: a wave with its own tuning and envelope.</summary>
internal sealed class Partial
{
    // Pitch and envelope move slowly, so they are worked out once for this many samples.
    private const int Block = 16;
    /// <summary>
    /// The exponential of -6.9 is about 0.001, so the decay setting is the seconds in which the
    /// level falls by 60 dB.
    /// </summary>
    private const float SixtyDecibels = 6.9f;
    private const float VibratoRate = 5.2f;
    private const float HighestPitch = 15000;

    private readonly Wave wave;
    private readonly float ratio, gain, attack, swell, decay, release, bend, bendTime, vibrato, tremolo, resonance;

    public Partial(string[] words)
    {
        if (!Enum.TryParse(words[0], ignoreCase: true, out wave))
            throw new FormatException($"'{words[0]}' is not a wave");

        var settings = RecipeText.Settings(
            words[1..], "ratio", "gain", "attack", "swell", "decay", "release", "bend", "bendtime", "vibrato", "tremolo", "q");
        ratio = settings.GetValueOrDefault("ratio", 1);
        gain = settings.GetValueOrDefault("gain", 1);
        attack = settings.GetValueOrDefault("attack", 0.002f);
        swell = settings.GetValueOrDefault("swell");
        decay = settings.GetValueOrDefault("decay");
        release = settings.GetValueOrDefault("release");
        bend = settings.GetValueOrDefault("bend", 1);
        bendTime = settings.GetValueOrDefault("bendtime", 0.02f);
        vibrato = settings.GetValueOrDefault("vibrato");
        tremolo = settings.GetValueOrDefault("tremolo");
        resonance = settings.GetValueOrDefault("q", 1);
        if (decay <= 0 && release <= 0)
            throw new FormatException("a layer needs a decay or a release to end it");
    }

    /// <summary>
    /// With a release the layer outlasts the note by that much; without one it ends a decay after
    /// its attack. Rounding down to whole blocks lets AddTo fill every block completely: 0.1 s is
    /// 4410 samples and becomes 4400.
    /// </summary>
    public int SampleCount(Note note) =>
        (int)((release > 0 ? note.Length + release : AttackOf(note) + decay) * Waveform.SampleRate) / Block * Block;

    public void AddTo(Span<float> samples, Note note)
    {
        if (wave == Wave.Sine && note.Pitch * ratio > HighestPitch)
            return;

        var oscillator = new Oscillator(wave, resonance, seed: (int)(note.Pitch * ratio));
        var count = SampleCount(note);
        var level = 0f;
        for (var start = 0; start < count; start += Block)
        {
            var time = (float)(start + Block) / Waveform.SampleRate;
            // The envelope is taken at the end of the block and approached in equal steps, so the
            // level has no jump between blocks.
            var levelStep = (gain * EnvelopeAt(time, note) - level) / Block;
            oscillator.Tune(MathF.Min(PitchAt(time, note), HighestPitch));
            for (var i = start; i < start + Block; i++)
            {
                level += levelStep;
                samples[i] += oscillator.Next() * level;
            }
        }
    }

    private float AttackOf(Note note) => attack + swell * note.Length;

    private float EnvelopeAt(float time, Note note)
    {
        var rise = AttackOf(note);
        var level = Smooth(time / rise);
        if (decay > 0 && time > rise)
            level *= MathF.Exp(-SixtyDecibels * (time - rise) / decay);
        // Until the note ends this progress is 1 or more and is clamped to 1; from there it falls
        // to 0 over the release.
        if (release > 0)
            level *= Smooth(1 - (time - note.Length) / release);
        return tremolo > 0 ? level * (0.6f + 0.4f * MathF.Cos(MathF.Tau * tremolo * time)) : level;
    }

    private float PitchAt(float time, Note note)
    {
        // The slide is even in musical intervals, not in hertz: halfway from 200 to 800 Hz it is
        // at 400.
        var slide = MathF.Pow(note.EndPitch / note.Pitch, MathF.Min(time / note.Length, 1));
        var settle = 1 + (bend - 1) * MathF.Exp(-time / bendTime);
        var waver = 1 + vibrato * Smooth(time * 2.5f) * MathF.Sin(MathF.Tau * VibratoRate * time);
        return note.Pitch * ratio * slide * settle * waver;
    }

    private static float Smooth(float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
