namespace Quenbrook.Platform;

/// <summary>
/// Sends requests one after another, so that an old upload can never overtake a new one and a read sees the writes before
/// it. The time limit includes the wait in line, and counts frames, so that a minimised game does not use it up.
/// </summary>
internal sealed class RequestLine
{
    public const float TimeoutSeconds = 10;

    private readonly GameHost host;
    private readonly List<(double Deadline, CancellationTokenSource Timeout)> waiting = [];
    private Task last = Task.CompletedTask;

    public RequestLine(GameHost host)
    {
        this.host = host;
        host.EveryFrame(FramePhase.End, CancelOverdue);
    }

    public async Task<T> Run<T>(Func<CancellationToken, Task<T>> send)
    {
        using var timeout = new CancellationTokenSource();
        var place = (host.Time.RealElapsed + TimeoutSeconds, timeout);
        var done = new TaskCompletionSource();
        (var earlier, last) = (last, done.Task);
        waiting.Add(place);
        try
        {
            await earlier;
            return await send(timeout.Token);
        }
        finally
        {
            waiting.Remove(place);
            done.SetResult();
        }
    }

    private void CancelOverdue()
    {
        while (waiting.Count > 0 && waiting[0].Deadline <= host.Time.RealElapsed)
        {
            var overdue = waiting[0].Timeout;
            waiting.RemoveAt(0);
            overdue.Cancel();
        }
    }
}
