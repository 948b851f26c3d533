/*
 * Turns the text of a score into timed strikes of instruments. Parse has each line read by
 * ReadLine, which stores the header, defines a phrase or hands an instrument's line to ReadVoice,
 * where Expand writes out the notes and Pitch turns them into hertz. Lines take effect in order,
 * so a header sets the tempo and bar only for the voices below it, and a phrase must be defined
 * before it is used. Strikes and phrases gather in fields that are not cleared, so each score
 * needs its own parser.
 */
namespace Quenbrook.Framework;

/// <summary>Reads the text of an effect or a piece of music. The notation is described in docs/sound.md.</summary>
internal sealed class ScoreParser(IReadOnlyDictionary<string, Instrument> instruments)
{
    /// <summary>
    /// The index of a letter is its distance in semitones above C, with a space for each black key:
    /// E is 4, F is 5 and A is 9.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    private readonly Dictionary<string, string[]> phrases = [];
    private readonly List<Strike> strikes = [];
    private Dictionary<string, float> header = [];

    private double SecondsPerBeat => 60.0 / header.GetValueOrDefault("tempo", 60);

    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public Score Parse(string text)
    {
        RecipeText.ReadLines(text, ReadLine);
        if (strikes.Count == 0)
            throw new FormatException("there are no notes");

        var loopLength = header.GetValueOrDefault("loop") * SecondsPerBeat;
        if (loopLength > 0 && strikes.Exists(strike => strike.Time > loopLength - 0.001))
            throw new FormatException("a note starts after the end of the loop");

        return new Score(strikes, header.GetValueOrDefault("loudness", -20), header.GetValueOrDefault("reverb"), loopLength);
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["score", .. var settings]:
                header = RecipeText.Settings(settings, "loudness", "reverb", "tempo", "bar", "loop");
                break;
            case [['$', ..] name, "=", .. var notes]:
                // Phrases are stored already expanded, so redefining one later leaves those built
                // from it as they were.
                phrases[name] = [.. Expand(notes)];
                break;
            default:
                ReadVoice(words[0], words[1..]);
                break;
        }
    }

    private void ReadVoice(string instrumentName, string[] words)
    {
        var instrument = instruments.GetValueOrDefault(instrumentName)
            ?? throw new FormatException($"'{instrumentName}' is not an instrument");
        // The settings end at the first word without an equals sign; everything after it is notes.
        var settingWords = words.TakeWhile(word => word.Contains('=')).ToArray();
        var settings = RecipeText.Settings(settingWords, "at", "step", "gain", "fade", "pan", "shift");
        var transpose = MathF.Pow(2, settings.GetValueOrDefault("shift") / 12);
        var gain = settings.GetValueOrDefault("gain", 1);
        double beat = settings.GetValueOrDefault("at");

        foreach (var word in Expand(words[settingWords.Length..]))
        {
            if (word == "|")
            {
                CheckBarLine(beat);
                continue;
            }

            var parts = word.Split(':', 2);
            // The number after the colon multiplies the step: with step=0.5, C4:3 lasts 1.5 beats.
            var beats = settings.GetValueOrDefault("step", 1) * (parts is [_, var steps] ? RecipeText.Number(steps) : 1);
            if (beats <= 0)
                throw new FormatException($"'{word}' has no length");

            // Pitches joined by a plus start on the same beat. A rest adds no strike, yet still
            // moves the beat and the fade on below. Without a slide, the first and last parts are
            // the same, so the pitch holds.
            foreach (var slide in parts[0].Split('+').Where(pitch => pitch != "-").Select(pitch => pitch.Split('>', 2)))
            {
                var note = new Note(Pitch(slide[0]) * transpose, Pitch(slide[^1]) * transpose, (float)(beats * SecondsPerBeat));
                strikes.Add(new Strike(instrument, note, beat * SecondsPerBeat, gain, settings.GetValueOrDefault("pan")));
            }

            beat += beats;
            gain *= settings.GetValueOrDefault("fade", 1);
        }
    }

    /// <summary>Replaces phrase names by their notes and writes out repeats.</summary>
    private IEnumerable<string> Expand(string[] words) => words.SelectMany(word => word.Split('*') switch
    {
        [var once, var times] => Enumerable.Repeat(once, Math.Max((int)RecipeText.Number(times), 0)).SelectMany(w => Expand([w])),
        [['$', ..]] => phrases.GetValueOrDefault(word) ?? throw new FormatException($"the phrase {word} is not defined yet"),
        _ => [word],
    });

    private void CheckBarLine(double beat)
    {
        // The remainder is the signed distance to the nearest bar line, so beats of 7.995 and
        // 8.005 both pass in a bar of 4, which forgives the rounding of summed lengths.
        if (Math.Abs(Math.IEEERemainder(beat, header.GetValueOrDefault("bar", 4))) > 0.01)
            throw new FormatException($"a bar line falls inside a bar, at beat {beat:0.##}");
    }

    private static float Pitch(string word)
    {
        var (letter, accidental, octave) = word switch
        {
            [>= 'A' and <= 'G' and var name, var digit] => (name, 0, digit),
            [>= 'A' and <= 'G' and var name, '#' or 'b', var digit] => (name, word[1] == '#' ? 1 : -1, digit),
            _ => default,
        };
        // A word that matched no note name leaves a null character here, which is not a digit, and
        // falls through to hertz. Octaves change at C: C4 is 9 semitones below A4, about 261.6 Hz,
        // and Bb3 is 11 below, about 233.1 Hz.
        if (char.IsAsciiDigit(octave))
            return 440 * MathF.Pow(2, octave - '4' + (Semitones.IndexOf(letter) + accidental - Semitones.IndexOf('A')) / 12f);

        return word is [>= '1' and <= '9', ..] ? RecipeText.Number(word) : throw new FormatException($"'{word}' is not a pitch");
    }
}
