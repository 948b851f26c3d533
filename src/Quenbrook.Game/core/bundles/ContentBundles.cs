namespace Quenbrook;

/// <summary>
/// Brings in the content that the server lists: the update notice, the event settings and the bundles. Every way through it
/// ends with the configuration loaded, from the player's bundle if that arrived and from the built-in texts if not.
/// </summary>
internal sealed class ContentBundles
{
    private const string ConfigKey = "Config_Bundle";
    private const string LeagueKey = "ChampionsLeague_Bundle";
    private const string AppUpdateKey = "APP_UPDATE_DATA";

    private readonly BundleCache cache = new(Path.Combine(GameHost.Current.DataFolder, "bundles"));

    public static ContentBundles Instance => GameHost.Current.Own<ContentBundles>();

    /// <summary>The bundle of the player's segment. The first one obtained stays, so levels never change during a run.</summary>
    public AssetBundle? ConfigBundle { get; private set; }

    public AssetBundle? ChampionsLeagueConfigBundle { get; private set; }

    public AppUpdateData? LatestAppUpdateData { get; private set; } = Stored<AppUpdateData>(AppUpdateKey);

    /// <summary>Asks the server for its content. The downloads go on after this has returned.</summary>
    /// <returns>Whether the server answered.</returns>
    public async Task<bool> GetAdditionalDataAsync()
    {
        StatsManager.Instance.LoadServerStats();
        var content = await BeamableServerAPIHandler.Instance.LoadContent(
            ContentIds.AppUpdate, ContentIds.PowerRush, ContentIds.Downloadable);
        if (content is null)
            LoadCacheBundle();
        else
            Accept(content);
        return content is not null;
    }

    /// <summary>Keeps what the server sent and starts the downloads that it calls for.</summary>
    public void Accept(ContentResponse content)
    {
        LatestAppUpdateData = Keep<AppUpdateData>(AppUpdateKey, content.appUpdateDataContent);
        Keep<GameEventsData>(GamesparksConfigManager.Key, content.eventsDataContent);
        if (!Json.TryDeserialize<ABConfig>(content.downloadableContent, out var listed) || listed.assetBundleList.Count == 0)
        {
            LoadCacheBundle();
            return;
        }

        var segmentB = LocalDataManager.Current?.UserData.UserSegment == eUserSegment.SEGMENT_B;
        Load(Listed(segmentB ? "config_segment_b" : "config_segment_a"), Listed("ChampionsLeagueConfig")).Forget();

        AssetBundleData? Listed(string name) =>
            listed.assetBundleList.Find(record => record?.name == name && record.version == AppInfo.Version);
    }

    /// <summary>Loads the bundles of the last online start again, which needs no network while they are on disk.</summary>
    public void LoadCacheBundle()
    {
        Log.Info("LoadCacheBundle");
        Load(Stored<AssetBundleData>(ConfigKey), Stored<AssetBundleData>(LeagueKey)).Forget();
    }

    public void UnloadAll() => ConfigBundle = ChampionsLeagueConfigBundle = null;

    private static T? Stored<T>(string key) where T : class =>
        Json.TryDeserialize<T>(Prefs.GetString(key), out var record) ? record : null;

    private static T? Keep<T>(string key, string? text)
        where T : class
    {
        if (!Json.TryDeserialize<T>(text, out var record))
            return null;

        Prefs.SetString(key, Json.Serialize(record));
        return record;
    }

    private async Task Load(AssetBundleData? config, AssetBundleData? league)
    {
        if (config is not null)
            await LoadConfigBundleData(config);
        if (league is not null)
            await LoadChampionsLeagueBundleData(league);
        ConfigManager.Instance.InitConfigManager(ConfigBundle);
    }

    private async Task LoadConfigBundleData(AssetBundleData record)
    {
        Log.Info($"LoadConfigBundleData {record.checksum} - {CacheVersion(record)} - {record.url}");
        if (await cache.Fetch(record) is not { } bundle)
            return;

        Log.Info("AssetBundle Loaded");
        ConfigBundle ??= bundle;
        Log.Info("OfflineGsManager downloaded config bundle : " + ConfigBundle.Name);
        Prefs.SetString(ConfigKey, Json.Serialize(record));
    }

    private async Task LoadChampionsLeagueBundleData(AssetBundleData record)
    {
        Log.Info(
            $"OfflineGSmanager - LoadChampionsLeagueBundleData m_championsLeagueConfigURL : {record.url}"
            + $" checkSum {record.checksum}");
        if (await cache.Fetch(record) is not { } bundle)
            return;

        Log.Info("Champions League AssetBundle Loaded");
        ChampionsLeagueConfigBundle ??= bundle;
        Prefs.SetString(LeagueKey, Json.Serialize(record));
        Log.Info("OfflineGsManager downloaded cl bundle : " + ChampionsLeagueConfigBundle.Name);
    }

    private static uint? CacheVersion(AssetBundleData record)
    {
        try
        {
            return record.pConfigVersion;
        }
        catch (OverflowException)
        {
            return null;
        }
    }
}
