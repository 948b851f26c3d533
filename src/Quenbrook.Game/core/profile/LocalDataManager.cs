namespace Quenbrook;

/// <summary>Holds the player's profile, and finds the texts of levels and their lessons.</summary>
internal sealed class LocalDataManager
{
    public static LocalDataManager Instance => GameHost.Current.Get<LocalDataManager>();

    /// <summary>Null until start-up has loaded a profile.</summary>
    public static LocalDataManager? Current => GameHost.Current.Find<LocalDataManager>();

    public UserData UserData { get; } = new();

    /// <summary>The developers' switch that turns both tutorials off.</summary>
    public bool SkipFtue { get; set; }

    /// <summary>The downloaded bundle. While one is held, it is the only source of levels.</summary>
    public AssetBundle? LevelsAB { get; set; }

    public static void CreateInstnce() => GameHost.Current.Own<LocalDataManager>();

    public static eUserSegment DrawSegment() => Chance.Range(1, 5) < 3 ? eUserSegment.SEGMENT_A : eUserSegment.SEGMENT_B;

    /// <summary>The resource folder of the levels; the debug settings can switch to a second set.</summary>
    public static string GetLevelDirectory() => Prefs.GetInt("LevelSet") == 1 ? "LevelsSetB/" : "Levels/";

    /// <summary>Reads the profile again. Call it whenever the local store has been replaced.</summary>
    public void Init() => LoadUserData();

    public void LoadUserData()
    {
        UserData.Init();
        if (UserData.UserSegment == eUserSegment.NONE)
            UserData.UserSegment = DrawSegment();
    }

    /// <summary>A level's text, or null when there is no such level.</summary>
    public string? GetLevelTextAsset(int levelId) => LevelsAB is null
        ? GameHost.Current.Resources.LoadText(GetLevelDirectory() + Util.ToString(levelId))
        : LevelsAB.LoadText(Util.ToString(levelId));

    public APFTUEScriptData? GetAPFTUEScript()
    {
        const eGameConfigurations script = eGameConfigurations.APFTUE_SCRIPT_CONFIG;
        var text = LevelsAB?.LoadText($"{script}") ?? ConfigManager.BuiltInText($"{script}");
        return text is null ? null : LoadedGameConfigurations.Parse<APFTUEScriptData>(script, text);
    }
}
