using System.Globalization;

namespace Quenbrook;

/// <summary>
/// The local store: the player's data as texts under keys. It is saved on pause, on quit and at every sync, and its
/// changes go to the server in batches.
/// </summary>
internal sealed class CustomDataManager : Behaviour
{
    public const int MAX_UPDATE_REQUEST = 15;

    private readonly DataContainer container = new();
    private readonly CloudMirror cloud = new();
    private readonly SaveFile file = new(GameHost.Current.DataFolder);
    private int changes;
    private bool playerTold;
    private PopupManager? noticeIn;

    public static CustomDataManager Instance => GameHost.Current.Get<CustomDataManager>();

    public static CustomDataManager? Current => GameHost.Current.Find<CustomDataManager>();

    public IReadOnlyList<DataItem> Entries => container.DataItemList;

    /// <summary>Why the last save failed, or null when it worked: what the player has done since then is only in memory.</summary>
    public string? SaveFailure { get; private set; }

    /// <summary>Opens the store, unless it is open already.</summary>
    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(CustomDataManager), new CustomDataManager());
    }

    public bool HasKey(string key) => container.Find(key) is not null;

    public string GetString(string key, string defaultValue = "") => container.Find(key)?.DataValue ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, defaultValue);

    public void SetInt(string key, int value) => SetString(key, Util.ToString(value));

    public void SetLong(string key, long value) => SetString(key, Util.ToString(value));

    public void SetFloat(string key, float value) => SetString(key, Util.ToString(value));

    public void SetString(string key, string? value)
    {
        var entry = container.Find(key);
        if (entry is null)
        {
            container.DataItemList.Add(new DataItem(key, value, isSync: false));
            changes++;
        }
        else if (entry.DataValue != value)
        {
            (entry.DataValue, entry.IsSync) = (value, false);
            changes++;
        }

        if (changes >= MAX_UPDATE_REQUEST)
            SyncPendingData();
    }

    /// <summary>Saves the file, and sends what has changed if there is a server to send it to.</summary>
    public void SyncPendingData()
    {
        Log.Info($"BeamableServerAPIHandler FUNCTION : {changes}");
        Save();
        if (!CloudMirror.IsAvailable)
            return;

        changes = 0;
        if (container.DataItemList.FindAll(entry => !entry.IsSync) is not { Count: > 0 } pending)
            return;

        Log.Info("SyncPendingData");
        cloud.Send(pending).Forget();
    }

    /// <summary>Saves the file, without sending anything.</summary>
    public void Save() => SaveFailure = file.Save(container.DataItemList);

    public void SyncAllData()
    {
        if (!CloudMirror.IsAvailable)
            return;

        changes = 0;
        Log.Info("SyncAllData");
        cloud.Send([.. container.DataItemList]).Forget();
    }

    /// <summary>Replaces everything with the server's copy. The file follows at the next save.</summary>
    public void LoadData(QBData data)
    {
        Log.Info($"LoadData {data.BaseData.Count}");
        container.DataItemList =
            [.. data.BaseData.Select(pair => new DataItem(pair.Key, Util.ToString(pair.Value), isSync: true))];
    }

    public void ResetUpdateRequestCount() => changes = 0;

    public void Delete()
    {
        file.Delete();
        container.DataItemList = [];
        changes = 0;
    }

    public void DeleteLocalData() => Delete();

    /// <summary>Wipes the player's progress on the server and on this device.</summary>
    /// <returns>False, with nothing wiped, while the backend is not ready.</returns>
    public bool DeleteData()
    {
        if (!ServerReset())
            return false;

        Delete();
        Prefs.DeleteAll();
        return true;
    }

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<CustomDataManager>())
            container.DataItemList = file.Load();
    }

    protected override void OnUpdate() => TellOfFailedSave();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppQuit()
    {
        cloud.GiveUp();
        Save();
    }

    /// <summary>
    /// The player hears once in a session that the game cannot save, and why. A notice that went with its scene before they
    /// closed it comes again in the next one. The game goes on trying at every save, but says nothing more.
    /// </summary>
    private void TellOfFailedSave()
    {
        if (playerTold || SaveFailure is not { } reason || noticeIn is { IsDestroyed: false })
            return;

        // Above a running tutorial, which would otherwise talk over it and point at buttons beneath it.
        noticeIn = PopupManager.Current;
        noticeIn?.OpenPopup(
            eGamePopups.UNSAVED_PROGRESS_POPUP, [reason, (Action)(() => playerTold = true)], onTopFtue: noticeIn.IsTutorialActive());
    }

    private static bool ServerReset()
    {
        if (BeamableManager.Current is not { IsReady: true } backend)
            return false;

        backend.SaveProgress(new QBData());
        BeamableServerAPIHandler.Instance.ResetPlayerProgression().Forget();
        StatsManager.Instance.ClearAllStats();
        return true;
    }


    private T GetNumber<T>(string key, T defaultValue)
        where T : struct, IParsable<T>
    {
        if (container.Find(key) is not { } entry)
            return defaultValue;
        if (T.TryParse(entry.DataValue, CultureInfo.InvariantCulture, out var number))
            return number;

        Log.Warning($"The stored value of {key} is not a number and was ignored.");
        return defaultValue;
    }
}
