using System.Globalization;

namespace Quenbrook;

/// <summary>Turns text ids into the texts of the player's language.</summary>
internal sealed class LanguageManager
{
    public const string PreferenceKey = "UserLanguage";

    private Dictionary<string, string>? translated;

    /// <summary>Raised after the texts have been loaded, so that those on screen can follow.</summary>
    public event Action? TextsLoaded;

    public static LanguageManager Instance => GameHost.Current.Own<LanguageManager>();

    public LanguagesData? LanguageData { get; private set; }

    public SystemLanguage CurrentLanguage { get; private set; } = SystemLanguage.Unknown;

    /// <summary>
    /// How numbers are written in the current language: the device's own way when it speaks that language, else the
    /// language's usual way, so that a German text never shows "1,200" gems.
    /// </summary>
    public CultureInfo Culture { get; private set; } = CultureInfo.CurrentCulture;

    /// <summary>The culture of the running game's language, or the thread's before a game or a language is there.</summary>
    public static CultureInfo TextCulture =>
        GameHost.CurrentOrNull?.Find<LanguageManager>()?.Culture ?? CultureInfo.CurrentCulture;

    /// <summary>The text of an id in the current language, or the id itself when there is none.</summary>
    public static string Text(string id) => Instance.GetTextFromID(id) ?? id;

    /// <summary>The text of an id with its numbered placeholders filled.</summary>
    public static string Text(string id, params object?[] arguments) => Util.FormatUI(Text(id), arguments);

    /// <summary>The language that a culture is written in.</summary>
    public static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => culture.Name.Split('-').Any(tag => tag is "Hant" or "TW" or "HK" or "MO")
            ? SystemLanguage.ChineseTraditional
            : SystemLanguage.ChineseSimplified,
        "bs" or "hr" or "sr" => SystemLanguage.SerboCroatian,
        _ => Named(culture.EnglishName.Split(' ')[0]) ?? SystemLanguage.Unknown,
    };

    /// <summary>Installs the table that ships with the game, unless there is one already.</summary>
    public void LoadBuiltInTable()
    {
        const eGameConfigurations table = eGameConfigurations.LANGUAGES_CONFIG;
        if (LanguageData is null)
            SetLangData(LoadedGameConfigurations.Parse<LanguagesData>(table, ConfigManager.BuiltInText($"{table}")) ?? new());
    }

    /// <summary>Installs a table and starts in the player's stored choice, else the device's language, else English.</summary>
    public void SetLangData(LanguagesData data)
    {
        LanguageData = data;
        var choice = Prefs.GetString(PreferenceKey, nameof(SystemLanguage.Unknown));
        if (choice == nameof(SystemLanguage.Unknown))
            choice = LanguageOf(GameHost.Current.Get<Device>().Culture).ToString();

        ChangeLanguage(Entry(choice) is not null && Named(choice) is { } language ? language : SystemLanguage.English);
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        CurrentLanguage = language;
        Culture = CultureOf(language, GameHost.Current.Find<Device>()?.Culture ?? CultureInfo.CurrentCulture);
        Prefs.SetString(PreferenceKey, language.ToString());
        LoadTranslatedText();
    }

    public void LoadTranslatedText()
    {
        if (LanguageData is null)
            return;

        if (Entry(CurrentLanguage.ToString()) is { } entry)
            translated = entry.keys.DistinctBy(key => key.text_id).ToDictionary(key => key.text_id, key => key.text_val);
        else
            Log.Warning($"Translation Data for language: {CurrentLanguage} isn't available.");
        TextsLoaded?.Invoke();
    }

    /// <summary>The text of an id, the id itself when the language lacks it, and null before any language is loaded.</summary>
    public string? GetTextFromID(string key)
    {
        if (translated is null)
            Log.Warning($"Text ID {key} Not Available");
        return translated?.GetValueOrDefault(key, key);
    }

    /// <summary>The device's culture when it is written in <paramref name="language"/>, else that language's own.</summary>
    public static CultureInfo CultureOf(SystemLanguage language, CultureInfo device) =>
        LanguageOf(device) == language
            ? device
            : CultureInfo.GetCultures(CultureTypes.NeutralCultures).FirstOrDefault(culture => LanguageOf(culture) == language)
              ?? CultureInfo.InvariantCulture;

    /// <summary>The text of an id in the current language, or, silently, <paramref name="fallback"/>.</summary>
    public static string TextOr(string id, string fallback) =>
        GameHost.CurrentOrNull?.Find<LanguageManager>()?.translated?.GetValueOrDefault(id) ?? fallback;

    private static SystemLanguage? Named(string name) =>
        Enum.IsDefined(typeof(SystemLanguage), name) ? Enum.Parse<SystemLanguage>(name) : null;

    private LangTextData? Entry(string language) => LanguageData?.languages.FirstOrDefault(entry => entry.language == language);
}
