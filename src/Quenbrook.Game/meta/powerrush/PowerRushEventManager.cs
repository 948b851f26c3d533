namespace Quenbrook;

/// <summary>
/// The Power Rush event, in which a run of wins earns power-ups at the start of each level. Starting a level stakes the tier,
/// and only a win gives it back, one higher.
/// </summary>
internal sealed class PowerRushEventManager : Behaviour, IRefreshData
{
    public const int MaxTier = 3;
    public const string LOCAL_DATA_KEY = "PowerRushEventData";
    public const string POPUP_TIERCHANGE_SHOWN = "PowerRushPopupTierChangeShown";

    private const string DisabledKey = "PowerRushDisabled";

    private UserData? awaitedPlayer;

    /// <summary>Raised once a second, from the moment that the event is unlocked.</summary>
    public event Action? EventUpdate;

    public static PowerRushEventManager Instance => GameHost.Current.Get<PowerRushEventManager>();

    public static PowerRushEventManager? Current => GameHost.Current.Find<PowerRushEventManager>();

    /// <summary>Below this level a change of tier is explained; above it, a new event is announced.</summary>
    public static int TierChangeShowcaseLevel => Config.TierChangeShowcaseLevel;

    /// <summary>The player's standing in the running event, or null while there is none.</summary>
    public PowerupRushUserData? EventData { get; private set; }

    public bool IsLocked { get; private set; }

    public string TimeLeft { get; private set; } = "";

    /// <summary>The event began while a level was being played, which therefore does not count.</summary>
    public bool EventStartedInBetweenLevel { get; set; }

    public int CurrentTier => EventData?.CurrentTier ?? 0;

    private static PowerRushConfig Config => GamesparksConfigManager.GameEventsData?.PowerRushEventData ?? new();

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static bool IsAnnounced => Player.CurrentMatchThreeLevel > TierChangeShowcaseLevel;

    public static Sprite TierIcon(int tier) =>
        Util.Format("ExternalSystem/GameEvents/PowerupRush/pwrup_icon_{0}", Math.Clamp(tier, 1, MaxTier));

    public static void Init()
    {
        if (Current is { } manager)
            manager.Initialize();
        else
            GameHost.Current.Scenes.Keep(nameof(PowerRushEventManager), new PowerRushEventManager());
    }

    public static void SchedulePopupOpen() => MetaIngameDataBridge.PowerRushOpenPopup |= IsAnnounced;

    public void ChangeTier(int tier)
    {
        if (EventData is null)
            return;
        EventData.CurrentTier = Math.Min(tier, MaxTier);
        SaveDataLocally(EventData);
    }

    public void DecreaseTier()
    {
        if (CurrentTier != 0)
            ChangeTier(0);
    }

    /// <summary>What the plane drops on the level that is starting: the specials of the tier at stake.</summary>
    public List<ItemsTypes> GetTierRewards() => RewardsOf(MetaIngameDataBridge.PowerRushTierBeforeLevel);

    /// <summary>Empty without an event, and for an event or a tier that the configuration does not know.</summary>
    public List<ItemsTypes> RewardsOf(int tier) => EventData is null
        ? []
        : [.. Config.AllEvents.Find(rush => rush.Id == EventData.EventId)
            ?.TierRewards.ElementAtOrDefault(tier - 1)?.BoosetersList ?? []];

    public void OnRefreshData()
    {
        Prefs.DeleteKey(LOCAL_DATA_KEY);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        if (!ClaimSingleInstance<PowerRushEventManager>())
            return;
        Destroyed += StopAwaitingUnlock;
        Initialize();
    }

    private static void SaveDataLocally(PowerupRushUserData data) => Prefs.SetString(LOCAL_DATA_KEY, Json.Serialize(data));

    private static PowerupRushUserData? GetLocalData() =>
        Json.TryDeserialize(Prefs.GetString(LOCAL_DATA_KEY), out PowerupRushUserData? data) && QBUtil.ParseLong(data.EndTime) > 0
            ? data
            : null;

    private void Initialize()
    {
        (EventStartedInBetweenLevel, EventData, IsLocked) = (false, null, true);
        StopAllRoutines();
        StopAwaitingUnlock();
        awaitedPlayer = Player;
        awaitedPlayer.OnLevelCompletion += InitEvent;
        InitEvent();
    }

    private void StopAwaitingUnlock() => awaitedPlayer?.OnLevelCompletion -= InitEvent;

    // Nothing here may wait: the win that unlocks the event goes on to raise its tier.
    private void InitEvent()
    {
        if (Player.CurrentMatchThreeLevel < Config.UnlockLevel || Prefs.GetInt(DisabledKey) == 1)
            return;
        IsLocked = false;
        StopAwaitingUnlock();
        StartRoutine(SecondsUpdate());

        Log.Info("Power Rush Loading");
        EventData = GetLocalData();
        var running = PowerRushSchedule.RunningAt(Config, QBUtil.GetPSTTime(Host.Clock));
        if (EventData is null && running.currentEvent is not null)
            Take(running, isHomeAtHand: HomeScreen.Current is { IsHomeScreenModeActive: true });
    }

    private IEnumerator<Wait> SecondsUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            CountDown();
            EventUpdate?.Invoke();
        }
    }

    private void CountDown()
    {
        if (EventData is null)
            return;
        var now = ServerTime.Current is { IsServerTimeReady: true } clock ? clock.GetServerUTCTime() : Time.UtcNow;
        var left = (QBUtil.ParseLong(EventData.EndTime) - Util.ConvertToTimestamp(now)) / TimeSpan.MillisecondsPerSecond;
        if (left > 0)
        {
            TimeLeft = Util.ConvertSecondsToReadableTime((long)left, bShortStrings: true, bFullDenominations: false);
            return;
        }
        EventData.CompletedEvent = true;
        SaveDataLocally(EventData);
        EventData = null;
        StartNewEvent().Forget();
    }

    /// <summary>Without an answer the ended event stays stored, so the next start finds it over and asks again.</summary>
    private async Task StartNewEvent()
    {
        Log.Info("Power Rush------StartNewEvent");
        Prefs.DeleteKey(POPUP_TIERCHANGE_SHOWN);
        MetaIngameDataBridge.PowerRushTierBeforeLevel = 0;
        EventStartedInBetweenLevel |= LevelManager.Current is not null;
        var next = await BeamableServerAPIHandler.Instance.GetRunningPowerupEventData(BeamableManager.Instance.UserId);
        if (next is not null && !IsDestroyed)
            Take(next, isHomeAtHand: HomeScreen.Current is not null);
    }

    private void Take(PowerupRushEventData running, bool isHomeAtHand)
    {
        Log.Info("POWER RUSH DATA " + Json.Serialize(running));
        EventData = null;
        Prefs.DeleteKey(LOCAL_DATA_KEY);
        if (string.IsNullOrEmpty(running.uniqueEventId))
            return;

        EventData = new PowerupRushUserData
        {
            EndTime = Util.ToString(running.eventEndTimeStamp),
            EventId = running.currentEvent,
            EventUniqueId = running.uniqueEventId,
        };
        SaveDataLocally(EventData);
        if (!isHomeAtHand)
        {
            SchedulePopupOpen();
            return;
        }
        HomeScreen.Instance.UpdatePowerRushIcon();
        if (IsAnnounced)
            PopupManager.Instance.OpenPopup(eGamePopups.POWER_RUSH_EVENT);
    }
}
