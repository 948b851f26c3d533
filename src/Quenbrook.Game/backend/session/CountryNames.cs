namespace Quenbrook;

/// <summary>
/// The country table in the player's language. Each language has its own table beside the English one, in the same form;
/// a country that it lacks keeps its English name.
/// </summary>
internal sealed class CountryNames(Func<string, string?> loadText)
{
    private const string TableName = "CountryCSV";

    private readonly CountryTable english = new(loadText(TableName) ?? "");
    private readonly Dictionary<SystemLanguage, CountryTable> translations = [];

    public bool Contains(string code) => english.Contains(code);

    /// <exception cref="KeyNotFoundException">The code is not in the table.</exception>
    public string NameOf(string code)
    {
        var language = LanguageManager.Instance.CurrentLanguage;
        var table = language is SystemLanguage.English or SystemLanguage.Unknown ? english : Translation(language);
        return (table.Contains(code) ? table : english).NameOf(code);
    }

    private CountryTable Translation(SystemLanguage language)
    {
        if (!translations.TryGetValue(language, out var table))
            translations[language] = table = new CountryTable(loadText($"{TableName}_{language}") ?? "");
        return table;
    }
}
