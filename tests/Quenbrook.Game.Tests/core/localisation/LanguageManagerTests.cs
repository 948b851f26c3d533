using System.Globalization;

namespace Quenbrook.Tests;

public sealed class LanguageManagerTests
{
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
        Assert.Equal(("Yes", "strNowhere"), (languages.GetTextFromID("strYes"), languages.GetTextFromID("strNowhere")));
    }
}
