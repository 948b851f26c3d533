/*
 * Decides when ads may be shown, passes the requests to the provider and turns its reports into
 * answers for the game. Init keeps one instance across scenes, and OnStart sets up the provider if
 * ads are enabled and player data exists. A rewarded video runs from ShowRewardedAd through the
 * provider's reports to Answer, which calls the waiting callback. Interstitials must also pass the
 * pacing, which is fed by the configuration and a timer that ticks each second.
 */
namespace Quenbrook;

/// <summary>The game's one door to the ad provider: rewarded videos, and the interstitial between levels.</summary>
internal sealed class AdsManager : Behaviour, IRefreshData
{
    public const string FreeGems = "FreeGems";
    public const string FreeBooster = "FreeBooster";
    public const string FreePowerup = "FreePowerup";
    public const string LivesRefill = "LivesRefill";
    public const string LevelEndInterstitial = "LevelEndInterstitial";
    public const string LevelWinRewardMultiplier = "level_win_reward_multiplier";

    private const float AdvertisingIdDelay = 5;

    private readonly InterstitialPacing pacing = new();
    /// <summary>
    /// Waits for the video that is showing, and is null between videos.
    /// </summary>
    private Action<bool>? rewardedAdCb;
    /// <summary>
    /// Set by the Rewarded report and read when the video closes, since the two come separately.
    /// </summary>
    private bool rewardWatchSuccess;
    /// <summary>
    /// Holds back the loading of interstitials from the provider's start, and again from the
    /// opening of a rewarded video, until the availability of rewarded videos changes.
    /// </summary>
    private bool adLoading;

    public static AdsManager Instance => GameHost.Current.Get<AdsManager>();

    public static AdsManager? Current => GameHost.Current.Find<AdsManager>();

    private static bool IsEnabled => BeamableManager.Instance.EnableAdSDK;

    private static bool IsMemoryLow => BeamableManager.Instance.LowMemoryWarning;

    private static MiscellaneousData Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs;

    private static UserData Player => LocalDataManager.Instance.UserData;

    // A player who has ever paid never sees an interstitial.
    private static bool MayInterrupt =>
        IsEnabled && Player.TotalIAPAmount <= 0 && !(Config.ConsiderLowMemoryForInterstitialAd && IsMemoryLow);

    private IAdMediation Provider => Host.Get<IAdMediation>();

    public static void Init()
    {
        // Does nothing while an instance exists, so it can be called repeatedly.
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(AdsManager), new AdsManager());
    }

    public bool isRewardedVideoAvailable() =>
        IsEnabled && !(Config.ConsiderLowMemoryForVideoAd && IsMemoryLow) && Provider.IsRewardedVideoAvailable;

    /// <summary>
    /// Asks for server time on top of an available video, so it can be false while
    /// isRewardedVideoAvailable is true.
    /// </summary>
    public bool CanShowRewardedAd() => isRewardedVideoAvailable() && ServerTime.Current is { IsServerTimeReady: true };

    /// <param name="cb">Called once, with whether the video <b>failed</b> to earn its reward.</param>
    public void ShowRewardedAd(Action<bool> cb, string placement)
    {
        (rewardedAdCb, rewardWatchSuccess) = (cb, false);
        Provider.ShowRewardedVideo(placement);
    }

    public void LoadInterstitial(string placement)
    {
        if (MayInterrupt && pacing.Reaches(Player.CurrentMatchThreeLevel) && !adLoading)
            Provider.LoadInterstitial();
    }

    /// <param name="deductLevel">Judges by the level before the current one, which is the one that has just been won.</param>
    public void ShowInterstitial(string placement, bool deductLevel = true)
    {
        // After a win the current level has already moved on: with 21 as the current level, the
        // pacing is asked about 20.
        var level = Player.CurrentMatchThreeLevel - (deductLevel ? 1 : 0);
        if (!MayInterrupt || !pacing.MayShowAt(level) || !Provider.IsInterstitialReady)
            return;

        // Noted when the show is requested, not when the ad opens. The player's count of seen
        // interstitials waits for the InterstitialOpened report.
        pacing.Shown();
        Provider.ShowInterstitial(placement);
    }

    /// <summary>
    /// Makes room for a new instance, as Init creates none while this one is found.
    /// </summary>
    public void OnRefreshData() => Node.Destroy();

    protected override void OnCreate() => ClaimSingleInstance<AdsManager>();

    protected override void OnStart()
    {
        if (!IsEnabled)
            return;

        // Starting the provider reads the player's data, so without it the provider stays
        // unstarted.
        if (LocalDataManager.Current is not null)
            StartProvider();
        After(AdvertisingIdDelay, () =>
        {
            CustomAnalyticsEvent.SetUserProperty("IDFA", Provider.AdvertiserId);
            CustomAnalyticsEvent.SetUserProperty("IDFV", Host.Get<Device>().UniqueId);
        });
    }

    protected override void OnAppPause(bool paused)
    {
        if (IsEnabled)
            Provider.OnApplicationPause(paused);
    }

    /// <summary>
    /// Takes back what StartProvider subscribed to, as those events would otherwise go on calling a
    /// destroyed manager. Removing a handler that was never added does nothing, so this also holds
    /// when the provider was not started.
    /// </summary>
    protected override void OnDestroy()
    {
        LoadedGameConfigurations.LoadedConfigs -= ReadConfig;
        Provider.Reported -= OnReport;
        Provider.ImpressionRecorded -= OnImpression;
    }

    private void StartProvider()
    {
        // Reads the configuration that is there now, and the subscription below repeats it
        // whenever another is loaded.
        ReadConfig();
        LoadedGameConfigurations.LoadedConfigs += ReadConfig;
        SecondsTimer.Subscribe(this, pacing.Tick);
        // Subscribed before Initialise, so that reports raised during the setup are heard.
        Provider.Reported += OnReport;
        Provider.ImpressionRecorded += OnImpression;
        adLoading = true;

        var backend = BeamableManager.Instance;
        // Describes the player to the provider, with the fixed prefix and suffix cut from the
        // names: a bracket "x_spender" is sent as "x".
        var segment = new Dictionary<string, string>
        {
            ["userSegment"] = Player.UserSegment.ToString().Replace("SEGMENT_", "", StringComparison.Ordinal),
            ["spenderBracket"] = Player.GetSpenderBracket().Replace("_spender", "", StringComparison.Ordinal),
            ["rewardedAds"] = Util.ToString(Player.RewardedVideoSeen),
            ["interstitialAds"] = Util.ToString(Player.InterstitialSeen),
        };
        // An empty id is passed as null, so that the provider isn't given a blank one as a user.
        var userId = string.IsNullOrEmpty(backend.UserID) ? null : backend.UserID;
        Provider.Initialise(
            new AdSetup(Host.Get<GameOptions>().AdsKey, userId, Player.CurrentMatchThreeLevel, Player.TotalIAPAmount, segment)
            {
                Debugging = !backend.LiveBuild,
            });
    }

    private void ReadConfig() => pacing.Read(Config, Player.IsPlayerTopTierCountry());

    private void OnReport(AdEvent report)
    {
        // The provider's reports drive the state here: a failed show and a close end a rewarded
        // video through Answer, while the others only change flags or counts.
        switch (report)
        {
            case AdEvent.RewardedOpened or AdEvent.RewardedAvailabilityChanged:
                adLoading = report == AdEvent.RewardedOpened;
                break;
            case AdEvent.Rewarded:
                rewardWatchSuccess = true;
                break;
            case AdEvent.RewardedShowFailed:
                Answer(earned: false);
                break;
            case AdEvent.RewardedClosed:
                // The configuration can grant the reward for closing alone, even if no Rewarded
                // report came.
                Answer(earned: rewardWatchSuccess || Config.GiveRewardOnAdClose);
                break;
            case AdEvent.InterstitialOpened:
                Player.InterstitialCountBump();
                AdReports.Interstitial(Player.InterstitialSeen);
                break;
        }
    }

    /// <summary>
    /// Ends a rewarded video: counts it if it was earned, and hands the result to whoever asked for
    /// it.
    /// </summary>
    private void Answer(bool earned)
    {
        if (earned)
        {
            Player.RewardedVideoCountBump();
            CustomAnalyticsEvent.SetUserProperty("rewarded_seen", Util.ToString(Player.RewardedVideoSeen));
        }

        // Taken out and cleared before the call, so that a second report finds nothing to answer,
        // and a callback that starts another video doesn't have its new callback wiped.
        var answer = rewardedAdCb;
        (rewardedAdCb, rewardWatchSuccess) = (null, false);
        // Inverted, because the callback expects true for failure: a video that earned its reward
        // answers false.
        answer?.Invoke(!earned);
    }

    private void OnImpression(AdImpression impression) => AdReports.Impression(Provider.Name, impression);
}
