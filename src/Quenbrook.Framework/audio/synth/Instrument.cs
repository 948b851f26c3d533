namespace Quenbrook.Framework;

/// <summary>A timbre: a few layers that sound together for every note.</summary>
internal sealed class Instrument
{
    private readonly List<Partial> partials = [];

    /// <summary>Reads the instrument list, in which a line <c>name:</c> is followed by one line for each layer.</summary>
    public static Dictionary<string, Instrument> ParseAll(string text)
    {
        var instruments = new Dictionary<string, Instrument>();
        Instrument? current = null;
        RecipeText.ReadLines(text, words =>
        {
            if (words is [[.. var name, ':']])
                instruments[name] = current = new Instrument();
            else
                (current ?? throw new FormatException("a layer needs an instrument above it")).partials.Add(new Partial(words));
        });
        return instruments;
    }

    public int SampleCount(Note note) => partials.Select(partial => partial.SampleCount(note)).DefaultIfEmpty().Max();

    /// <param name="samples">Silent, and <see cref="SampleCount"/> long.</param>
    public void Render(Note note, Span<float> samples)
    {
        foreach (var partial in partials)
            partial.AddTo(samples, note);
    }
}
