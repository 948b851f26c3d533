namespace Quenbrook;

/// <summary>
/// A breaker against a game that has gone wrong and floods the service. The call that makes 30 in one tick of its timer
/// trips it, and on purpose it stays tripped for the rest of the run.
/// </summary>
internal sealed class CallGuard : IDisposable
{
    public const int MAX_API_CALLS_PER_INTERVAL = 30;
    public const double INTERVAL_PERIOD_IN_MILLSEC = 1000;

    private readonly ITimer timer;
    private int numOfApiCalls;
    private bool apiThresholdReached;

    public CallGuard(TimeProvider clock)
    {
        var period = TimeSpan.FromMilliseconds(INTERVAL_PERIOD_IN_MILLSEC);
        timer = clock.CreateTimer(OnTimedEvent, null, period, period);
    }

    public bool TryPass()
    {
        if (!apiThresholdReached && Interlocked.Increment(ref numOfApiCalls) >= MAX_API_CALLS_PER_INTERVAL)
        {
            apiThresholdReached = true;
            timer.Dispose();
        }

        return !apiThresholdReached;
    }

    public void Dispose() => timer.Dispose();

    private void OnTimedEvent(object? state) => Volatile.Write(ref numOfApiCalls, 0);
}
