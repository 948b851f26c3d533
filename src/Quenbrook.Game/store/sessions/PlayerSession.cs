/*
 * Measures play sessions and turns the last days of them into two averages and their buckets.
 * Pause stores the running session under its own key, and the next StartSession moves it into the
 * history, drops what is too old and works out the averages. Resume decides whether a return
 * continues the session or starts a new one. Init's callback waits for the first StartSession, or
 * runs at once if the instance already exists.
 */
using System.Collections.Immutable;

namespace Quenbrook;

/// <summary>Keeps a short history of play sessions, and sorts the player by how much and how long they play.</summary>
internal sealed class PlayerSession(Action? initCb) : Behaviour, IRefreshData
{
    public const string LAST_SESSION_DATA = "LastSessionData";
    public const string PAST_SESSION_DATA = "PastSessionsData";

    private const int MAX_PAUSE_DURATION_SEC = 900;
    private static readonly ImmutableArray<int> AVG_DAILY_PLAYTIME_RANGE = [300, 600, 1800];
    private static readonly ImmutableArray<int> AVG_SESSION_LENGTH_RANGE = [300, 600, 1200];

    private SessionData? currentSession;
    private double startedAt;
    private DateTime pauseTime = Time.UtcNow;

    public static PlayerSession Instance => GameHost.Current.Get<PlayerSession>();

    public static PlayerSession? Current => GameHost.Current.Find<PlayerSession>();

    public ePlayerAvgDailyPlaytime AvgPlaytime { get; private set; } = ePlayerAvgDailyPlaytime.Medium;

    public ePlayerAvgSessionLength AvgSessionLen { get; private set; } = ePlayerAvgSessionLength.Medium;

    public bool IsPaused
    {
        get;
        set
        {
            // Focus and pause are reported separately, and one return must not start two sessions.
            if (value)
                Pause();
            else if (field)
                Resume();
            field = value;
        }
    }

    /// <param name="callback">Runs once the averages are known.</param>
    public static void Init(Action callback)
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(PlayerSession), new PlayerSession(callback));
        else
            callback();
    }

    /// <summary>
    /// With both keys gone, a session started afterwards falls back on the averages in the profile.
    /// </summary>
    public void OnRefreshData()
    {
        Prefs.DeleteKey(LAST_SESSION_DATA);
        Prefs.DeleteKey(PAST_SESSION_DATA);
        Node.Destroy();
    }

    protected override void OnCreate() => ClaimSingleInstance<PlayerSession>();

    protected override void OnStart()
    {
        StartSession();
        initCb?.Invoke();
    }

    protected override void OnAppFocus(bool focused) => IsPaused = !focused;

    protected override void OnAppPause(bool paused) => IsPaused = paused;

    protected override void OnAppQuit() => Pause();

    /// <summary>
    /// Counts the bounds that are exceeded, and the callers cast that count to an enum, so the
    /// enum's values must stay in ascending order, one more than the bounds. An average of 700
    /// against 300, 600 and 1800 gives 2, Medium; exactly 600 gives 1, Low.
    /// </summary>
    private static int Bucket(float average, ImmutableArray<int> bounds) => bounds.Count(bound => average > bound);

    private static T? Stored<T>(string key) where T : class => Json.TryDeserialize<T>(Prefs.GetString(key), out var value) ? value : null;

    private void StartSession()
    {
        var player = LocalDataManager.Instance.UserData;
        // The made-up history returns the averages it was given: 600 seconds a day in sittings of
        // 300 become six sessions, 1800 seconds in all, which is 600 over three days and 300 over
        // six sessions.
        var history = Stored<SessionListData>(PAST_SESSION_DATA)
            ?? SessionListData.WithAverages(player.AvgDailyPlayTime, player.AvgSessionLength);
        if (Stored<SessionData>(LAST_SESSION_DATA) is { } last)
            history.PastSessions.Add(last);
        history.DropOldSessions();
        // The session is in the history now; left here as well, it would be added again at the
        // next start.
        Prefs.DeleteKey(LAST_SESSION_DATA);
        Prefs.SetString(PAST_SESSION_DATA, Json.Serialize(history));

        (currentSession, startedAt) = (SessionData.StartingAt(Time.LocalNow), Host.Time.RealElapsed);
        var (daily, length) = history.Averages();
        AvgPlaytime = (ePlayerAvgDailyPlaytime)Bucket(daily, AVG_DAILY_PLAYTIME_RANGE);
        AvgSessionLen = (ePlayerAvgSessionLength)Bucket(length, AVG_SESSION_LENGTH_RANGE);
        player.UpdatePlayerAtrribute(length, daily);
    }

    private void Pause()
    {
        // Counted from the start of the session each time, so a repeated pause replaces the stored
        // duration and adds nothing twice.
        currentSession?.sessionDuration = (float)(Host.Time.RealElapsed - startedAt);
        Prefs.SetString(LAST_SESSION_DATA, currentSession is null ? "" : Json.Serialize(currentSession));
        pauseTime = Time.UtcNow;
    }

    private void Resume()
    {
        // From 900 seconds on, the session stored by Pause counts as finished and StartSession
        // files it. After a shorter break it goes on, so the stored copy is dropped until the next
        // pause writes a longer one.
        if ((Time.UtcNow - pauseTime).TotalSeconds >= MAX_PAUSE_DURATION_SEC)
            StartSession();
        else if (currentSession is not null)
            Prefs.DeleteKey(LAST_SESSION_DATA);
    }
}
