namespace Quenbrook;

/// <summary>Puts the game together on a host. The window and the playtest driver both start it here.</summary>
public static class QuenbrookGame
{
    public static void Start(GameHost host, GameOptions options)
    {
        Install(host, options);
        CustomDataManager.Init();

        // The backend may have the player choose a save in its very first frame, before any scene has loaded.
        LanguageManager.Instance.LoadBuiltInTable();
        _ = BeamableManager.Instance;
        _ = ServerTime.Instance;
        _ = AuthenticationManager.Instance;
        host.Scenes.Keep(nameof(DragThresholdFix), new DragThresholdFix());
        host.Scenes.Load(SceneNames.PreSplash);
        host.Scenes.LoadAdditive(SceneNames.Logo);
    }

    /// <summary>
    /// Why the last save of the player's progress failed, in the system's words, or null when it worked. Asked after
    /// <see cref="GameHost.Quit"/>, it says whether this session's progress was lost.
    /// </summary>
    public static string? UnsavedProgress(GameHost host) => host.Find<CustomDataManager>()?.SaveFailure;

    /// <summary>
    /// Gives the host the game's services and scenes without loading any. A platform service that the host
    /// has been provided with already is kept.
    /// </summary>
    public static void Install(GameHost host, GameOptions options)
    {
        host.MakeCurrent();
        host.Provide(options);
        Theme.Apply(Viewport.Main);
        DimmedSurround.Install(host);
        InstallBackend(host, options.Server);
        host.Own(() => new Device(host.DataFolder));
        InstallAnalytics(host);
        host.Own<IAdMediation>(() => new HouseAds(host, new AdScreen()));
        host.Own<INotificationCentre>(() => new NotificationSchedule(host));
        RegisterScenes(host.Scenes);
    }

    private static void InstallBackend(GameHost host, ServerLink? server)
    {
        var backend = host.Own<IBackend>(() => new HttpBackend(host, server));
        var sheet = host.Own<ISignInSheet>(() => new SignInSheet(host));
        host.Own<IFacebook>(() => new FacebookStandIn(host, backend, sheet));
        host.Own<IGoogleSignIn>(() => new GoogleStandIn(backend, sheet));
        host.Own<IStore>(() => new PlayMoneyStore(host, backend, new StoreSheet()));
    }

    private static void InstallAnalytics(GameHost host)
    {
        var journal = host.Provide(new EventJournal(host.DataFolder, host.Clock));
        host.Own<IAnalytics>(() => journal);
        host.Own<IAttribution>(() => journal);
        host.Own<ISocialEvents>(() => journal);
    }

    private static void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(LevelScene.SceneName, LevelScene.Build);
        scenes.Register(SceneNames.Logo, SplashBase.Build);
        scenes.Register(SceneNames.PreSplash, PreSplash.Build);
        scenes.Register(SceneNames.Title, GameInit.Build);
        scenes.Register(SceneNames.Loading, LoadingScreen.Build);
        scenes.Register(SceneNames.Menu, MenuScene.Build);
    }
}
