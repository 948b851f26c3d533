/*
 * Takes the game from launch to the title. OnStart connects the debug buttons and starts the basic
 * services, then ConnectionWithServer waits for the server if there is internet, makes sure that
 * local data and a configuration are there, and starts attribution. A live build then calls
 * LoadSplash by itself, while any other build shows the debug panel and waits for Continue.
 */
namespace Quenbrook;

/// <summary>
/// The first stage of start-up: the basic services, then the profile and the configuration, then on to the title.
/// </summary>
internal sealed class PreSplash(PreSplashView view) : Behaviour
{
    private const string Relaunch = "Please kill the app and relaunch again.";

    /// <summary>
    /// Kept so that a second call to LoadSplash, such as another press of Continue, does not load
    /// the title twice.
    /// </summary>
    private SceneLoad? loadScene;

    public static void Build(Scene scene)
    {
        var view = new PreSplashView();
        scene.With(new Node(nameof(PreSplash)) { new PreSplash(view) }, view);
    }

    public void ContinueDelegate() => LoadSplash();

    // The table has to be there before the texts of this very scene are created.
    protected override void OnCreate() => LanguageManager.Instance.LoadBuiltInTable();

    protected override void OnStart()
    {
        view.Continue.Clicked += ContinueDelegate;
        view.WipeAll.Clicked += () =>
            view.DebugText.Text = CustomDataManager.Instance.DeleteData() ? Relaunch : "The server is not ready.";
        view.WipeLocal.Clicked += () =>
        {
            CustomDataManager.Instance.DeleteLocalData();
            view.DebugText.Text = Relaunch;
        };
        InitializeSDKs();
    }

    private void InitializeSDKs()
    {
        Host.Log.Quiet = true;
        CustomAnalyticsEvent.CheckDependencies(BeamableServerAPIHandler.Instance.SDKInitialized);
        SoundBase.Init();
        SecondsTimer.Init();
        StartRoutine(ConnectionWithServer());
    }

    private IEnumerator<Wait> ConnectionWithServer()
    {
        if (BeamableManager.Instance.IsInternetReachable)
            yield return Wait.For(WaitForServer());

        // An existing manager is kept, since creating another would replace the player data
        // already in use.
        if (LocalDataManager.Current is null)
        {
            LocalDataManager.CreateInstnce();
            LocalDataManager.Instance.Init();
        }

        // Returns at once if the configuration has come; otherwise it loads the cached bundle and
        // waits up to 5 seconds more.
        yield return Wait.For(StartupWaits.CachedConfig());
        yield return Wait.Seconds(0.1f);
        StartAttribution();
        yield return Wait.Seconds(0.1f);

        if (BeamableManager.Instance.LiveBuild)
            LoadSplash();
        else
            (view.DebugPanel.Active, view.LoadingPanel.Active) = (true, false);
        Announce();
    }

    /// <summary>
    /// Takes about 29 seconds at the longest, if no choice of saves is open: 8 for the backend, 1
    /// of pause, 15 for the profile and 5 for the configuration. A backend that is not ready ends
    /// it after the first 8, and without a profile the configuration is not waited for.
    /// </summary>
    private static IEnumerator<Wait> WaitForServer()
    {
        yield return StartupWaits.Backend();
        if (!BeamableManager.Instance.IsReady)
            yield break;

        yield return Wait.Seconds(1);
        yield return StartupWaits.Profile();
        if (BeamableManager.Instance.IsProfileLoaded)
            yield return StartupWaits.Config();
    }

    private void StartAttribution()
    {
        // An exception here would end the routine before it reaches the title, so it is caught and
        // logged.
        try
        {
            Host.Get<IAttribution>().Start(Host.Get<GameOptions>().AttributionKey, AppInfo.PackageId);
        }
        catch (Exception error)
        {
            Log.Info($"The game goes on without attribution: {error.Message}");
        }
    }

    private void Announce()
    {
        view.Version.Text = AppInfo.VersionLabel;
        if (CustomDataManager.Instance.HasKey("UserID"))
            CustomAnalyticsEvent.SetUserId(CustomDataManager.Instance.GetString("UserID"));
        CustomAnalyticsEvent.LogEvent("pre_splash");
    }

    private void LoadSplash()
    {
        Host.Scenes.Unload(SceneNames.PreSplash);
        loadScene ??= Host.Scenes.LoadAdditive(SceneNames.Title);
    }
}
