/*
 * Checks that country names follow the player's language and fall back to English where a
 * translation is lacking. CountryNames gets its tables through the loader passed to it, so one
 * test uses the shipped tables and the other can also hand it two tiny ones.
 */
namespace Quenbrook.Tests;

public sealed class CountryNameTests
{
    [Theory]
    [InlineData(SystemLanguage.English, "Germany")]
    [InlineData(SystemLanguage.French, "Allemagne")]
    [InlineData(SystemLanguage.German, "Deutschland")]
    [InlineData(SystemLanguage.Spanish, "Alemania")]
    [InlineData(SystemLanguage.Faroese, "Germany")]
    internal void A_country_is_named_in_the_players_language(SystemLanguage language, string germany)
    {
        using var game = TestGame.Empty();
        LanguageManager.Instance.LoadBuiltInTable();
        LanguageManager.Instance.ChangeLanguage(language);

        Assert.Equal(germany, new CountryNames(game.Host.Resources.LoadText).NameOf("DE"));
    }

    [Fact]
    public void A_translated_table_keeps_the_form_of_the_english_one_and_what_it_lacks_stays_english()
    {
        using var game = TestGame.Empty();
        var codes = Codes("CountryCSV");
        // Order counts too: a given line must hold the same country in each table.
        Assert.All(["French", "German", "Spanish"], language => Assert.Equal(codes, Codes($"CountryCSV_{language}")));

        LanguageManager.Instance.LoadBuiltInTable();
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.French);
        // The small French table lacks NZ, so that name comes from the English one; XX is in
        // neither and throws.
        var names = new CountryNames(table => table == "CountryCSV" ? "FR,France\nNZ,New Zealand" : "FR,France métropolitaine");
        Assert.Equal(("France métropolitaine", "New Zealand"), (names.NameOf("FR"), names.NameOf("NZ")));
        Assert.Throws<KeyNotFoundException>(() => names.NameOf("XX"));

        IEnumerable<string> Codes(string table)
        {
            // One country a line: a code of two capital letters, a comma, and a name without one.
            var lines = game.Host.Resources.LoadText(table)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // Barring the carriage return makes a table with Windows line ends fail, as Split cuts
            // only at the line feed.
            Assert.All(lines, line => Assert.Matches("^[A-Z]{2},[^,\r]+$", line));
            return lines.Select(line => line[..2]);
        }
    }
}
