/*
 * Checks how the language is chosen, how a text id becomes a text, and how numbers, times, prices
 * and names are set into it. The stored preference and the device's culture are put in place
 * before LoadBuiltInTable, because loading the table is what settles the language. From then on
 * LanguageManager and Util.FormatUI follow that choice until the language is changed.
 */
using System.Globalization;

namespace Quenbrook.Tests;

public sealed class LanguageManagerTests
{
    /// <summary>
    /// "Unknown" hands the choice to the device, and a device language that the table lacks, such
    /// as Japanese, ends in English. A stored name that is no language also gives English, even on
    /// a German device.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "Unknown", "French", "Oui")]
    [InlineData("fr-CA", "German", "German", "Ja")]
    [InlineData("ja-JP", "Unknown", "English", "Yes")]
    [InlineData("de-DE", "Klingon", "English", "Yes")]
    public void The_stored_language_comes_before_the_devices(string device, string stored, string chosen, string yes)
    {
        using var game = TestGame.Empty();
        game.Host.Provide(new Device(game.DataFolder) { Culture = new CultureInfo(device) });
        Prefs.SetString("UserLanguage", stored);
        LanguageManager.Instance.LoadBuiltInTable();

        // The choice is written back, so "Unknown" has become a real language in the preference.
        Assert.Equal((chosen, yes), (Prefs.GetString("UserLanguage"), LanguageManager.Text("strYes")));
    }

    [Fact]
    public void What_is_missing_falls_back_without_failing()
    {
        using var game = TestGame.Empty();
        var languages = LanguageManager.Instance;
        Assert.Null(languages.GetTextFromID("strYes"));

        languages.LoadBuiltInTable();
        languages.ChangeLanguage(SystemLanguage.Faroese);
        // With a table loaded, an unknown id comes back as itself, whereas before loading the
        // answer is null.
        Assert.Equal(("Yes", "strNowhere"), (languages.GetTextFromID("strYes"), languages.GetTextFromID("strNowhere")));
    }

    [Fact]
    public void A_text_shown_before_the_table_gets_its_arguments_when_the_table_comes()
    {
        using var game = TestGame.Empty();
        var (level, plain) = (game.Add(new TextQuenbrook(Theme.Body)), game.Add(new TextQuenbrook(Theme.Body)));
        // Nothing can be looked up yet, so the widget must keep the 31 and apply it when the table
        // arrives.
        level.Show("strPlayerLevel", 31);
        plain.StringId = "strYes";

        LanguageManager.Instance.LoadBuiltInTable();

        Assert.Equal(("Player Level 31", "Yes"), (level.Text, plain.Text));
    }

    /// <summary>
    /// The device's culture sets the format where its language is the chosen one: de-CH writes 1200
    /// with its own apostrophe, while German on a Japanese device gets 1.200.
    /// </summary>
    [Theory]
    [InlineData("en-US", "English", "1,200 | 4d 19h | 05m 09s | $2.99")]
    [InlineData("ja-JP", "French", "1\u202F200 | 4j 19h | 05min 09s | 2,99 $")]
    [InlineData("ja-JP", "German", "1.200 | 4T 19h | 05min 09s | 2,99 $")]
    [InlineData("de-CH", "German", "1\u2019200 | 4T 19h | 05min 09s | $ 2.99")]
    [InlineData("ja-JP", "Spanish", "1.200 | 4d 19h | 05min 09s | 2,99 $")]
    public void Numbers_times_and_prices_are_written_as_the_language_writes_them(string device, string language, string expected)
    {
        using var game = TestGame.Empty();
        game.Host.Provide(new Device(game.DataFolder) { Culture = new CultureInfo(device) });
        Prefs.SetString("UserLanguage", language);
        LanguageManager.Instance.LoadBuiltInTable();

        // The 5 seconds vanish although seconds are asked for, as a span of days shows only days
        // and hours. The 309 below is 5 × 60 + 9.
        var days = Utility.FormatTime((4 * Utility.day) + (19 * Utility.hour) + 5, showSeconds: true);
        var seconds = Utility.FormatTime(309, showSeconds: true);
        Assert.Equal(expected, Util.FormatUI("{0:N0} | {1} | {2} | {3}", 1200, days, seconds, PriceTags.InPlayersFormat("$2.99")));
    }

    // What is set into a text of the game's own is set apart where it may run right to left, written as it would be, and a
    // stray mark in it can neither end that early nor keep it open, nor a line break start a new paragraph inside it.
    [Theory]
    [InlineData("{1} joined the clan", "Pip", "Pip joined the clan")]
    [InlineData("{1} joined the clan", "דוד", "\u2068דוד\u2069 joined the clan")]
    [InlineData("{0:N0} gems for {1}", "دانة", "\u20681,200\u2069 gems for \u2068دانة\u2069")]
    [InlineData("{0}? {1}", "\u2067דוד", "\u20681200\u2069? \u2068\u2067דוד\u2069\u2069")]
    [InlineData("{1} left", "דוד\u2069\u2069!", "\u2068דוד!\u2069 left")]
    [InlineData("{1} left", "דן\r\nשרה\u2029א", "\u2068דן שרה א\u2069 left")]
    public void What_is_set_into_a_text_of_the_game_keeps_its_own_direction(string format, string name, string expected)
    {
        using var game = TestGame.Empty();
        LanguageManager.Instance.LoadBuiltInTable();
        // One right-to-left name is enough to wrap each argument, even the number. U+2068 opens
        // and U+2069 closes: a lone opener in the name gets its closer, surplus closers are
        // dropped, and each line break becomes a single space.
        Assert.Equal(expected, Util.FormatUI(format, 1200, name));
    }

    [Fact]
    public void The_language_list_names_each_language_of_the_table_and_changes_the_language_with_the_numbers()
    {
        using var game = TestGame.InMenu(5);
        game.Open(eGamePopups.LANG_POPUP);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "English", "French", "German", "Spanish" });

        // The change waits for Confirm and goes through a loading screen, which must be gone
        // before the menu is awaited.
        game.Tap("German").Tap(game.The<LanguageView>().Confirm).Until(() => LoadingScreen.Current is null).UntilMenu();

        Assert.Equal((SystemLanguage.German, "1.200"), (LanguageManager.Instance.CurrentLanguage, Util.FormatUI("{0:N0}", 1200)));
    }
}
