/*
 * Goes from the menu into the settings and on by taps to what lies behind them. All shots but the
 * update one start from Settings, which returns the game so that further taps can be chained, and
 * a run after the last tap gives the new page time to show. The update popup is opened directly,
 * with notes in the current language, or in English where the language has none.
 */
namespace Quenbrook.Playtest;

/// <summary>The settings, and the help and small popups that they lead to.</summary>
internal sealed class SettingsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("settings", game => Settings(game)) { Online = true },
        new("settings-credits", game => Settings(game).Tap("Credits").Run(1)),
        new("settings-delete", game => Settings(game).Tap("DeleteProfile").Run(1)) { Online = true },
        new("settings-help", game => Settings(game).Tap("Help").Tap("specials-topic").Run(1)),
        new("settings-help-page", game => Settings(game).Tap("Help").Tap("specials-topic").Run(1).Tap("tnt").Run(1)),
        new("settings-help-things", game => Settings(game).Tap("Help").Tap("ground-topic").Run(1)),
        new("settings-rate", game => Settings(game).Tap("Rate").Run(1.5f)),
        new("settings-update", game => game.OpenMenu().Open(eGamePopups.APP_UPDATE, ReleaseNotes(), false)),
    ];

    // The server sends the notes in each language; these stand in for them.
    private static string ReleaseNotes() => LanguageManager.Instance.CurrentLanguage switch
    {
        SystemLanguage.French => "Vingt nouveaux niveaux.\nUne carte plus rapide.",
        SystemLanguage.German => "Zwanzig neue Level.\nEine schnellere Karte.",
        SystemLanguage.Spanish => "Veinte niveles nuevos.\nUn mapa más rápido.",
        _ => "Twenty new levels.\nA faster map.",
    };

    /// <summary>
    /// Waits for the popup before returning, so that a caller can tap a control in it, such as
    /// Credits, straight away.
    /// </summary>
    private static TestGame Settings(TestGame game) => game.OpenMenu().Tap("Settings").UntilPopup(eGamePopups.MAIN_SETTINGS);
}
