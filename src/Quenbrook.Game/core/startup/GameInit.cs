/*
 * Runs the title from its first frame until the game moves on. OnStart either lets a language
 * change pass straight through to LoadGame, or starts the title services and LoadGameData, which
 * ends in OnPlayButton or in the offered buttons. Play and a connected user both go to Leave,
 * which acts once and leads through the optional server waits to DataSyncComplete and LoadGame.
 * The menu is loaded in the background and held back until the BlackOut clip has ended and
 * LoadMainUI releases it.
 */
namespace Quenbrook;

/// <summary>
/// The title. It waits for a new player to press Play and lets a returning one through, and once the profile and the
/// configuration are settled it starts the player's services and leaves for the menu, or for level 1.
/// </summary>
internal sealed class GameInit(TitleView view) : Behaviour
{
    public const string LoginMethodKey = "LoginMethod";
    public const string ProfileDeletedKey = "ProfileDeleted";
    private const string FtueSkipKey = "ftueSkip";

    /// <summary>
    /// Null until LoadGame starts loading the menu; LoadMainUI does nothing before that.
    /// </summary>
    private SceneLoad? mainuiSceneLoad;
    /// <summary>
    /// Set by the first Leave and not reset, so later requests, late login answers and the button
    /// offer in LoadGameData leave the running exit alone.
    /// </summary>
    private bool leaving;

    public static GameInit? Instance => GameHost.Current.Find<GameInit>();

    private static BeamableManager Backend => BeamableManager.Instance;

    private static int Level => LocalDataManager.Instance.UserData.CurrentMatchThreeLevel;

    public static void Build(Scene scene)
    {
        var view = scene.Add(new TitleView());
        scene.Add(new Node(nameof(GameInit)) { new GameInit(view) });
        PopupManager.AddTo(scene, [.. CommonPopups.Rows, .. AccountPopups.Rows]);
    }

    public void OnPlayButton()
    {
        // The stored method is what lets the next start go on without a press of Play. One that is
        // already stored is kept, so a returning player is not turned into a guest.
        if (Prefs.GetString(LoginMethodKey).Length == 0)
            Prefs.SetString(LoginMethodKey, "Guest");
        // Without a connection the server waits are skipped, and the game goes on with what the
        // device holds.
        Leave(waitForServer: StartupWaits.IsOnline);
    }

    public void OnSaveProgressButton() =>
        PopupManager.Current?.OpenPopup(eGamePopups.SOCIAL_AUTHENTICATION_POPUP, forceOpen: true);

    public void OnFBLoginButton()
    {
        if (!Utility.CheckInternet)
        {
            PopupManager.Current?.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: true);
            return;
        }

        ShowLoadingPanel();
        FacebookLogin.Start(
            answered: failure =>
            {
                // An empty failure text changes nothing here: the loading panel stays up, and
                // OnUserConnected is what takes the title further.
                if (failure.Length > 0)
                    OnLoginAbandoned(failed: true);
            },
            notSignedIn: result => OnLoginAbandoned(failed: !result.Cancelled));
    }

    public void OnFtueSkip(bool isTrue)
    {
        LocalDataManager.Instance.SkipFtue = isTrue;
        Prefs.SetInt(FtueSkipKey, isTrue ? 1 : 0);
    }

    public void LoadMainUI()
    {
        if (mainuiSceneLoad is not { } load)
            return;

        // The screen is black by now, since this runs at the end of the BlackOut clip. The menu
        // then starts under the dark Dawn canvas, which lifts in 0.4 seconds.
        load.AllowActivation = true;
        load.Completed += () => Host.Scenes.Get(SceneNames.Menu)?.Add(TitleView.Dawn());
    }

    /// <summary>After a change of language the title only passes by: everything that it would start is running already.</summary>
    public void AnimateLogo()
    {
        // Entered fires after every Start clip, also when the buttons are offered on an ordinary
        // start, and only a language change may go on from here.
        if (!MetaIngameDataBridge.LangChanged)
            return;

        // Cleared before leaving, so that the next visit to the title runs the ordinary start
        // again.
        MetaIngameDataBridge.LangChanged = false;
        StartRoutine(LoadGame());
    }

    protected override void OnCreate()
    {
        if (!ClaimSingleInstance<GameInit>())
            return;

        Host.Scenes.Active = Node.Scene!;
        view.Play.Clicked += OnPlayButton;
        view.SaveProgress.Clicked += OnSaveProgressButton;
        view.Facebook.Clicked += OnFBLoginButton;
        view.FtueSkip.Changed += OnFtueSkip;
        view.Entered += AnimateLogo;
        view.BlackedOut += LoadMainUI;
    }

    protected override void OnEnable() => Backend.OnUserConnected += OnUserConnected;

    protected override void OnDisable() => Backend.OnUserConnected -= OnUserConnected;

    protected override void OnStart()
    {
        Backend.ShowProcessingPanel = false;
        if (Prefs.GetInt(ProfileDeletedKey) == 1)
        {
            // The mark goes first, so one deleted profile leads to one reinitialisation and not to
            // another at each start.
            Prefs.DeleteKey(ProfileDeletedKey);
            Backend.ReInitialize().Forget();
        }

        CustomAnalyticsEvent.LogEvent("splash_game_init");
        view.Version.Text = AppInfo.VersionLabel;
        Host.Scenes.LoadAdditive(SceneNames.Loading);
        if (MetaIngameDataBridge.LangChanged)
        {
            // The Start clip brings in the whole button column, so the buttons in it are switched
            // off beforehand. The clip still has to play, because its end raises Entered and so
            // calls AnimateLogo.
            view.HideButtons();
            view.Animation.SetTrigger("Start");
            return;
        }

        StartupServices.AtTitle();
        StartRoutine(LoadGameData());
    }

    private static void EnsureConfig()
    {
        // Called before the buttons are offered and again in DataSyncComplete; once the
        // configuration is loaded, the call does nothing.
        if (!ConfigManager.Instance.ConfigLoaded)
            ConfigManager.Instance.InitConfigManager(ContentBundles.Instance.ConfigBundle);
    }

    private IEnumerator<Wait> LoadGameData()
    {
        if (!Backend.LiveBuild)
            (view.FtueSkipRow.Active, view.FtueSkip.IsOn) = (true, Prefs.GetInt(FtueSkipKey) != 0);
        IAPManager.Init();
        EnsureConfig();

        var migrated = Prefs.GetInt("LazyMigrationDone");
        Log.Info($"LazyMigrationDone :{migrated}");
        if (StartupWaits.IsOnline && migrated == 0)
        {
            view.LoadingPanel.Active = true;
            // The wait ends after 15 seconds at most, not counting time spent choosing a save, and
            // a failed migration is only logged, so neither can keep the player at the title.
            yield return StartupWaits.For(Backend.CheckLazyMigration());
        }

        // A stored login goes on by itself when online, or offline from level 2 up. Offline at
        // level 1, the same player gets the buttons. The migration above may already have caused a
        // Leave; offering the buttons then would hide the loading panel in the middle of the exit.
        if (Prefs.GetString(LoginMethodKey).Length > 0 && (StartupWaits.IsOnline || Level >= 2))
            OnPlayButton();
        else if (!leaving)
            OfferButtons();
    }

    private void OfferButtons()
    {
        view.LoadingPanel.Active = false;
        view.ButtonsInteractable = true;
        view.Animation.SetTrigger("Start");
    }

    private void OnLoginAbandoned(bool failed)
    {
        // The login answers at its own time, perhaps after the title is gone or already leaving,
        // when the buttons must not come back. A cancelled login brings them back without a
        // message.
        if (IsDestroyed || leaving)
            return;

        OfferButtons();
        if (failed)
            TextFeedbackManager.Instance.Init("strLoginDidNotWork");
    }

    private void OnUserConnected() => Leave(waitForServer: true);

    // Moving an older account ends in a login and in the title going on by itself, so this can be asked for twice.
    private void Leave(bool waitForServer)
    {
        if (leaving)
            return;

        leaving = true;
        ShowLoadingPanel();
        if (waitForServer)
            StartRoutine(CheckDataSync());
        else
            DataSyncComplete();
    }

    private void ShowLoadingPanel()
    {
        view.Animation.SetTrigger("Exit");
        // The Exit clip only fades the panel in, between 0.25 and 0.5 seconds, so the panel has to
        // be made active here to be seen.
        view.LoadingPanel.Active = true;
        view.ButtonsInteractable = false;
    }

    private IEnumerator<Wait> CheckDataSync()
    {
        // Every wait has a limit. If nothing arrives and no choice of saves is open, this takes
        // about 25 seconds: 0.1, then 15 for the profile, 5 for the configuration and 5 more after
        // falling back on the cached bundle.
        yield return Wait.Seconds(0.1f);
        yield return StartupWaits.Profile();
        yield return StartupWaits.Config();
        yield return Wait.For(StartupWaits.CachedConfig());
        DataSyncComplete();
    }

    private void DataSyncComplete()
    {
        // The order matters: ForPlayer relies on the configuration, and the menu or level that
        // LoadGame opens relies on the services that ForPlayer starts.
        EnsureConfig();
        StartupServices.ForPlayer();
        StartRoutine(LoadGame());
    }

    private IEnumerator<Wait> LoadGame()
    {
        Log.Info("LoadGame");
        yield return Wait.NextFrame;
        // A player still on level 1 skips the menu and goes through the loading screen into that
        // level, without a free booster.
        if (Level == 1)
        {
            (MetaIngameDataBridge.FreeBooster, MetaIngameDataBridge.LevelToPlay) = (BoostType.None, 1);
            LoadingScreen.LoadingAction(toMenu: false);
            yield break;
        }

        mainuiSceneLoad = Host.Scenes.Load(SceneNames.Menu);
        mainuiSceneLoad.AllowActivation = false;
        while (!mainuiSceneLoad.IsDone)
        {
            // At 0.9 the menu counts as ready to be shown. BlackOut takes 0.35 seconds and ends in
            // LoadMainUI, which allows the switch well before the next check 2 seconds later.
            if (mainuiSceneLoad.Progress >= 0.9f)
                view.Animation.SetTrigger("BlackOut");
            yield return Wait.Seconds(2);
        }
    }
}
