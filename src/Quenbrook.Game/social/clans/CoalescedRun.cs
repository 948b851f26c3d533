namespace Quenbrook;

/// <summary>
/// A piece of work that, however often it is asked for, runs once at a time, and at most once more for the asks that came
/// while it ran. The run starts on the next turn, so a caller can store the task that it is handed.
/// </summary>
internal sealed class CoalescedRun(Func<Task> work, Func<bool> stopped, Action finished)
{
    private Task? running;
    private bool again;

    public bool IsRunning => running is not null;

    /// <summary>The run that is going on, or a finished task.</summary>
    public Task Current => running ?? Task.CompletedTask;

    public Task Request()
    {
        again = true;
        return running ??= RunUntilCurrent();
    }

    private async Task RunUntilCurrent()
    {
        await Task.Yield();
        while (again && !stopped())
        {
            again = false;
            await work();
        }

        running = null;
        finished();
    }
}
