/*
 * Builds a row for each usable entry of the language table. A click on a row only remembers the
 * choice in currentLang, and OnConfirm applies it.
 */
namespace Quenbrook;

/// <summary>Lets the player pick a language, and restarts the game in it.</summary>
internal sealed class LangPopup(LanguageView view) : BasePopup
{
    private SystemLanguage currentLang = SystemLanguage.Unknown;

    public static PopupRow Row => PopupRow.Of(eGamePopups.LANG_POPUP, (LanguageView view) => new LangPopup(view));

    public void OnLanguageClick(SystemLanguage language)
    {
        currentLang = language;
        // Confirming the language already in use would reload the title for nothing.
        view.Confirm.Interactable = language != LanguageManager.Instance.CurrentLanguage;
    }

    public void OnConfirm()
    {
        // The flag is set before the title is loaded, since the title reads it to go on without
        // its buttons. ChangeLanguage then stores the choice and reloads the texts.
        ClanManager.Instance.ClanReset();
        MetaIngameDataBridge.LangChanged = true;
        Host.Scenes.Load(SceneNames.Title);
        ClosePopup(playSound: true);
        LanguageManager.Instance.ChangeLanguage(currentLang);
    }

    protected override void OnCreate()
    {
        view.Confirm.Clicked += OnConfirm;
        // Runs before the rows are made, because they compare themselves with currentLang to find
        // which one starts switched on.
        OnLanguageClick(LanguageManager.Instance.CurrentLanguage);
        foreach (var entry in LanguageManager.Instance.LanguageData?.languages ?? [])
        {
            // An entry whose name does not parse as a SystemLanguage gets no row.
            if (!Enum.TryParse<SystemLanguage>(entry.language, out var language))
                continue;

            var row = view.AddRow(entry.language);
            row.IsOn = language == currentLang;
            row.Clicked += () => OnLanguageClick(language);
        }
    }
}
