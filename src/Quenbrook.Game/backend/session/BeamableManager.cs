using System.Globalization;

namespace Quenbrook;

/// <summary>
/// The game's connection to the backend: who the player is there, whether their progress has been settled, and the way to
/// every account operation. Those report through a callback, with "" for success and otherwise what went wrong.
/// </summary>
internal sealed class BeamableManager : Behaviour
{
    private const string CountryKey = "PlayerCountry";

    private readonly IBackend backend = GameHost.Current.Get<IBackend>();
    private readonly CountryNames countries = new(GameHost.Current.Resources.LoadText);
    private readonly LinkedIdentities links = new();
    private readonly ProcessingPanel processingPanel = new();
    private readonly ProgressSync sync;
    private readonly LoginRoads login;
    private readonly PlayerMove move;
    private readonly AccountRemoval removal;

    public BeamableManager()
    {
        sync = new ProgressSync(this);
        login = new LoginRoads(this, backend, links);
        move = new PlayerMove(this, login, backend);
        removal = new AccountRemoval(backend, links);
        login.Connected += () => OnUserConnected?.Invoke();
    }

    /// <summary>Raised after every completed login. The progress choice may still be open.</summary>
    public event Action? OnUserConnected;

    public static BeamableManager Instance => Current ?? GameHost.Current.Scenes.Keep(nameof(BeamableManager), new BeamableManager());

    public static BeamableManager? Current => GameHost.Current.Find<BeamableManager>();

    /// <summary>The backend can be used. It never goes back to false.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The profile of the current account has been loaded; false from a change of account until its decision.</summary>
    public bool IsProfileLoaded => sync.IsProfileLoaded;

    /// <summary>The player id; 0 until the backend is ready.</summary>
    public long UserId => backend.Account?.playerId ?? 0;

    public string UserID => UserId.ToString(CultureInfo.InvariantCulture);

    public bool IsInternetReachable => Utility.CheckInternet;

    public bool HasConnectivity => true;

    public bool LiveBuild => !Options.DebugBuild;

    public bool EnableAdSDK => Options.EnableAds;

    public bool ShowProcessingPanel { get => processingPanel.IsShown; set => processingPanel.IsShown = value; }

    public bool IsFBLoggedIn => links.IsLoggedIn(Authentication_Type.FACEBOOK);

    public bool IsGoogleLoggedIn => links.IsLoggedIn(Authentication_Type.GOOGLE);

    public bool IsAppleLoggedIn => links.IsLoggedIn(Authentication_Type.APPLE);

    public string FBId => Store.GetString("FacebookId");

    /// <summary>The country code. While it is still empty, reading it asks the server.</summary>
    public string PlayerCountry
    {
        get
        {
            SetPlayerCountry().Forget();
            return Store.GetString(CountryKey);
        }
    }

    public int WeekID { get; } = QBUtil.GetWeekId(Time.UtcNow);

    /// <summary>The lives that clan mates have sent, as of the last progress check.</summary>
    public List<LifeInventoryEntry> LivesInventory { get; } = [];

    public bool LowMemoryWarning => Node.Get<TroubleReports>()!.LowMemoryWarning;

    public AppUpdateData? LatestAppUpdateData => ContentBundles.Instance.LatestAppUpdateData;

    public AssetBundle? ConfigBundle => ContentBundles.Instance.ConfigBundle;

    public AssetBundle? ChampionsLeagueConfigBundle => ContentBundles.Instance.ChampionsLeagueConfigBundle;

    private static CustomDataManager Store => CustomDataManager.Instance;

    private static BeamableServerAPIHandler Api => BeamableServerAPIHandler.Instance;

    private GameOptions Options => Host.Get<GameOptions>();

    /// <exception cref="KeyNotFoundException">The code is not in the table.</exception>
    public string GetCountryName(string code) => countries.NameOf(code);

    public bool KnowsCountry(string code) => countries.Contains(code);

    public Task<bool> GetAdditionalDataAsync() => ContentBundles.Instance.GetAdditionalDataAsync();

    public void LoadCacheBundle() => ContentBundles.Instance.LoadCacheBundle();

    /// <inheritdoc cref="ProgressSync.CloudSyncCheck"/>
    public async Task CloudSyncCheck(bool userSwitch)
    {
        await sync.CloudSyncCheck(userSwitch);
        Api.CheckStarTournament().IgnoreFailure().Forget();
        links.LoadThirdPartyLinkInfo().Forget();
        LoadLifeInventory().Forget();
        NewsManager.Instance.LoadData().Forget();
        CustomAnalyticsEvent.SetUserId(UserID);
    }

    /// <summary>Settles the progress of the account that a deletion has left the player with.</summary>
    public async Task ReInitialize()
    {
        await CloudSyncCheck(userSwitch: false);
        IsReady = true;
    }

    /// <inheritdoc cref="ProgressSync.SyncProgress"/>
    public Task<bool> SyncProgress(PlayerCloudData data) => sync.SyncProgress(data);

    /// <inheritdoc cref="ProgressSync.SaveProgress"/>
    public void SaveProgress(QBData data) => sync.SaveProgress(data);

    /// <summary>Logs in with a social identity, behind the processing panel.</summary>
    public void LoginAsync(string userId, Authentication_Type authType, string accessToken, Action<string> callback)
    {
        var identity = new SocialIdentity(authType, userId, accessToken);
        login.Run(() => move.LoginOrMove(identity), callback).Forget();
    }

    /// <inheritdoc cref="PlayerMove.CheckLazyMigration"/>
    public Task CheckLazyMigration() => move.CheckLazyMigration();

    /// <summary>Always false: the login popup's buttons only ever log in, so they must never be labelled "log out".</summary>
    public bool IsThirdPartyLinked(Authentication_Type type) => false;

    public bool IsThirdPartyLinkedJson(Authentication_Type type) => links.IsThirdPartyLinkedJson(type);

    public void UpdateLoginStatus(Authentication_Type type, bool loggedIn) => links.UpdateLoginStatus(type, loggedIn);

    /// <inheritdoc cref="AccountRemoval.Logout"/>
    public void Logout() => removal.Logout();

    public void UnlinkLogin(Authentication_Type authType, Action<Authentication_Type, string> callback) =>
        removal.UnlinkLogin(authType, callback).Forget();

    /// <inheritdoc cref="AccountRemoval.DeleteProfileAsync"/>
    public void DeleteProfileAsync(Action<bool> callback) => removal.DeleteProfileAsync(callback).Forget();

    public void ClearPrefs() => Prefs.DeleteAll();

    public void ReloadChat() => ClanManager.Instance.LoadMyClanDetail(_ => { });

    public void ClearStarTournaStats() =>
        StatsManager.Instance.SetStats(new Dictionary<string, string> { ["StarTournamentId"] = "", ["StarTournamentGroupId"] = "" });

    public void UpdateStarTournaScore() =>
        StarTournamentManager.Instance.UpdateTournamentStars(5);

    /// <summary>Records the player id. The id found there first is kept: a player of the older backend is moved by it.</summary>
    public void SetUserID()
    {
        if (Store.GetString("GSUserID").Length == 0)
            Store.SetString("GSUserID", Store.GetString("UserID"));
        Store.SetString("UserID", UserID);
    }

    public async Task SetPlayerCountry()
    {
        if (Store.GetString(CountryKey).Length == 0)
            Store.SetString(CountryKey, await Api.GetProtectedPlayerStat(UserId, "location"));
    }

    public async Task LoadLifeInventory()
    {
        var answer = await Api.GetLifeInventory(UserId);
        LivesInventory.Clear();
        LivesInventory.AddRange(answer?.lives ?? []);
    }

    protected override void OnCreate()
    {
        RegisterAs<BeamableManager>();
        CustomDataManager.Init();
        Node.Add(new TroubleReports());
        Node.Add(processingPanel);
        StartRoutine(Tick());
    }

    protected override void OnStart() => Connect().IgnoreFailure().Forget();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Api.OnPause();
    }

    private static IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            BalloonGameController.CurrentTime++;
            HomeScreen.Current?.UpdateBalloonMGBtn();
        }
    }

    private static void ClearOldEventData()
    {
        const string doneKey = "MigrationCLRewardCheck";
        if (Prefs.HasKey(doneKey))
            return;

        Prefs.DeleteKey("LocalChampionsLeagueData");
        Prefs.DeleteKey("LocalOldChampionsLeagueData");
        Prefs.DeleteKey(PowerRushEventManager.POPUP_TIERCHANGE_SHOWN);
        Prefs.DeleteKey(PowerRushEventManager.LOCAL_DATA_KEY);
        StarTournamentData.ClearLocalCurrentTournament();
        Prefs.SetInt(doneKey, 1);
    }

    private async Task Connect()
    {
        await backend.ConnectAsync();
        if (Options.ForceRelogin)
        {
            Store.Delete();
            Prefs.DeleteAll();
            backend.ForgetUsers();
            Host.RequestQuit();
            return;
        }

        Log.Info($"beamableAPI.User.id = {UserId}");
        ClearOldEventData();
        IsReady = true;
        backend.UserChanged += OnUserChanged;
        SetUserID();
        await CloudSyncCheck(userSwitch: false);
    }

    private void OnUserChanged()
    {
        Log.Info($"OnUserChanged() User.id = {UserId}");
        sync.AwaitDecision();
        SetUserID();
    }
}
