namespace Quenbrook;

/// <summary>
/// A clock that the player cannot move: the server's time at the last fetch, plus the game time since. It stands still at
/// time scale 0. Until the first fetch it starts from the device's time.
/// </summary>
internal sealed class ServerTime : Behaviour
{
    private const float SettleSeconds = 5;

    private DateTime serverUTCTime = Time.UtcNow;
    private double localTimer;

    public static ServerTime Instance => Current ?? GameHost.Current.Scenes.Keep(nameof(ServerTime), new ServerTime());

    public static ServerTime? Current => GameHost.Current.Find<ServerTime>();

    /// <summary>True once a fetch has succeeded, but false while another runs.</summary>
    public bool IsServerTimeReady { get; private set; }

    public static DateTime TimeStampToLocalTime(double milliseconds) => Time.ToLocal(DateTime.UnixEpoch.AddMilliseconds(milliseconds));

    /// <summary>The server's time in the player's zone.</summary>
    public DateTime GetServerTime() => Time.ToLocal(GetServerUTCTime());

    public DateTime GetServerUTCTime() => serverUTCTime.AddSeconds(localTimer);

    public void FetchServerTime() => StartRoutine(Fetch());

    public void MaximizeApp() => FetchServerTime();

    protected override void OnCreate() => ClaimSingleInstance<ServerTime>();

    protected override void OnStart() => FetchServerTime();

    protected override void OnUpdate() => localTimer += Time.Delta;

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            MaximizeApp();
    }

    private static bool IsBackendReady() => BeamableManager.Current is { IsReady: true };

    private IEnumerator<Wait> Fetch()
    {
        IsServerTimeReady = false;
        if (!IsBackendReady())
        {
            yield return Wait.Until(IsBackendReady);
            yield return Wait.Seconds(SettleSeconds);
        }

        var request = BeamableServerAPIHandler.Instance.GetServerTime();
        yield return Wait.For(request);
        if (request.Result <= 0 || request.Result > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            yield break;

        serverUTCTime = QBUtil.UnixTimeStampMIlisToDateTime(request.Result);
        localTimer = 0;
        IsServerTimeReady = true;
    }
}
