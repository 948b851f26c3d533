using System.Collections.Concurrent;

namespace Quenbrook.Framework;

/// <summary>Brings awaits back to the frame loop. It is also how a thread knows which host it is running.</summary>
internal sealed class MainThread(GameHost host) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly ConcurrentQueue<(Task Work, Action Deliver)> held = new();

    public GameHost Host => host;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task<T> RunOutside<T>(Func<Task<T>> work, bool hold)
    {
        var outcome = new TaskCompletionSource<T>();
        var task = Task.Run(work);
        if (hold)
            held.Enqueue((task, Deliver));
        else
            task.ContinueWith(_ => host.Post(Deliver), TaskScheduler.Default);
        return outcome.Task;

        void Deliver() => outcome.SetFromTask(task);
    }

    /// <summary>Runs what was ready when the frame began; what that adds waits for the next frame.</summary>
    public void RunCompleted()
    {
        for (var left = held.Count; left > 0 && held.TryDequeue(out var next); left--)
        {
            next.Work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            host.Guard(next.Deliver);
        }

        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
        {
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                host.Log.Exception(exception);
            }
        }
    }
}
