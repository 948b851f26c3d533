namespace Quenbrook;

/// <summary>Country names by code, from lines of "code,name". A line without a comma, or a repeated code, ends the table.</summary>
internal sealed class CountryTable
{
    private readonly Dictionary<string, string> countryNames = [];

    public CountryTable(string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(',', StringSplitOptions.TrimEntries) is not [var code, var name, ..] || !countryNames.TryAdd(code, name))
                break;
        }
    }

    public string NameOf(string code) =>
        countryNames.GetValueOrDefault(code) ?? throw new KeyNotFoundException($"Country Name unavailable for: {code}");

    public bool Contains(string code) => countryNames.ContainsKey(code);
}
