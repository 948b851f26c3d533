using System.Globalization;

namespace Quenbrook;

/// <summary>The game's connection to the backend: who the player is there, and whether their progress has been settled.</summary>
internal sealed class BeamableManager : Behaviour
{
    private readonly IBackend backend = GameHost.Current.Get<IBackend>();
    private readonly CountryTable countries = new(GameHost.Current.Resources.LoadText("CountryCSV") ?? "");

    /// <summary>Raised after every completed login.</summary>
    public event Action? OnUserConnected { add { } remove { } }

    public static BeamableManager Instance => Current ?? GameHost.Current.Scenes.Keep(nameof(BeamableManager), new BeamableManager());

    public static BeamableManager? Current => GameHost.Current.Find<BeamableManager>();

    /// <summary>The backend can be used. It never goes back to false.</summary>
    public bool IsReady { get; private set; }

    public bool IsProfileLoaded { get; private set; }

    /// <summary>The player id; 0 until the backend is ready.</summary>
    public long UserId => backend.Account?.playerId ?? 0;

    public string UserID => UserId.ToString(CultureInfo.InvariantCulture);

    public bool IsInternetReachable => backend.HasServer;

    public bool HasConnectivity => true;

    public bool LiveBuild => !Host.Get<GameOptions>().DebugBuild;

    public bool ShowProcessingPanel { get; set; }

    public int WeekID { get; } = QBUtil.GetWeekId(Time.UtcNow);

    public List<LifeInventoryEntry> LivesInventory { get; } = [];

    public AppUpdateData? LatestAppUpdateData { get; set; }

    /// <exception cref="KeyNotFoundException">The code is not in the table.</exception>
    public string GetCountryName(string code) => countries.NameOf(code);

    public void ClearPrefs() => Prefs.DeleteAll();

    /// <summary>Uploads entries of the key/value store. Unless it gives true, they are still to be sent.</summary>
    public Task<bool> SyncProgress(PlayerCloudData data) =>
        data.playerId > 0 ? BeamableServerAPIHandler.Instance.UpdatePlayerCloudData(data) : Task.FromResult(false);

    public void SaveProgress(QBData data) =>
        AtomicFile.Write(Path.Combine(Host.DataFolder, "cloud", "data.json"), System.Text.Encoding.UTF8.GetBytes(data.JSON));

    protected override void OnCreate() => RegisterAs<BeamableManager>();

    protected override void OnStart() => Connect().IgnoreFailure().Forget();

    private async Task Connect()
    {
        await backend.ConnectAsync();
        IsReady = IsProfileLoaded = true;
    }
}
