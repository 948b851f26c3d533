namespace Quenbrook;

/// <summary>The source of the configuration texts: the downloaded bundle where it has one, otherwise the built-in text.</summary>
internal sealed class ConfigManager
{
    private AssetBundle? configAsset;

    public static ConfigManager Instance => GameHost.Current.Own<ConfigManager>();

    /// <summary>Start-up waits for this. A change of profile clears it, so that the texts are loaded again.</summary>
    public bool ConfigLoaded { get; set; }

    public static string? BuiltInText(string name) =>
        GameHost.Current.Resources.LoadText("ExternalSystem/DefaultConfigs/" + name);

    public void InitConfigManager(AssetBundle? bundle)
    {
        Log.Info($"InitConfigManager {bundle}");
        configAsset = bundle;

        Log.Info("LoadGameConfigData");
        LoadedGameConfigurations.Instance.LoadConfigs(this);
        LocalDataManager.Current?.LevelsAB = ContentBundles.Instance.ConfigBundle;
        ConfigLoaded = true;
    }

    public string? ConfigStringData(string name)
    {
        if (configAsset is null || IsAlwaysBuiltIn(name))
            return BuiltInText(name);

        if (configAsset.LoadText(name) is { } text)
            return text;

        Log.Info($"ConfigStringData for {name} not available in config asset bundle!");
        return BuiltInText(name);
    }

    public void DeleteAllDownloadedAssets()
    {
        ContentBundles.Instance.UnloadAll();
        LocalDataManager.Current?.LevelsAB = null;
        configAsset = null;
    }

    private static bool IsAlwaysBuiltIn(string name) => name
        is nameof(eGameConfigurations.ASSET_VERSION)
        or nameof(eGameConfigurations.DOWNLOADABLE_ASSETS_CONFIG)
        or nameof(eGameConfigurations.LANGUAGES_CONFIG);
}
