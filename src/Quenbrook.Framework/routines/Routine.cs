/*
 * Drives an iterator of waits across frames. RoutineScheduler calls Begin once and then ResumeAt
 * at the points of a frame; at the point that suits the current wait, Run checks whether it is
 * over and steps on to the next unfinished one. Nested steps replace the current ones, with their
 * callers kept on a stack.
 */
namespace Quenbrook.Framework;

/// <summary>A running sequence of steps; see <see cref="SceneObject.StartRoutine"/>.</summary>
public sealed class Routine : ICompletion
{
    // Frame lengths are floats, so a sum of them can fall just short of a whole number of seconds.
    private const double Tolerance = 1e-5;

    private readonly GameHost host;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitFrame;
    private double due;
    private bool stepping;

    internal Routine(GameHost host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
    }

    public bool IsDone { get; private set; }

    /// <summary>Ends it, and the steps nested in it, running their <c>finally</c> blocks. A routine may stop itself.</summary>
    public void Stop()
    {
        IsDone = true;
        // Steps cannot be disposed while they are executing, so Run calls Stop again once they
        // have returned.
        if (stepping)
            return;

        while (steps is { } unfinished)
        {
            // Moves on before disposing, innermost first, so a finally block that calls Stop does
            // not meet the same steps again.
            steps = Caller();
            host.Guard(unfinished.Dispose);
        }
    }

    internal void Begin() => Run(first: true);

    internal void ResumeAt(ResumePoint point)
    {
        var own = wait.Kind switch
        {
            WaitKind.EndOfFrame => ResumePoint.EndOfFrame,
            WaitKind.FixedStep => ResumePoint.FixedStep,
            _ => ResumePoint.Update,
        };
        if (point == own && !IsDone)
            Run(first: false);
    }

    private void Run(bool first)
    {
        stepping = true;
        try
        {
            if (first || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A failure in nested steps ends the whole routine; the calling steps get no chance to
            // catch it.
            IsDone = true;
            host.Log.Exception(exception);
        }

        stepping = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps!.MoveNext())
            {
                steps = Caller();
                // Or-ing keeps a Stop made during the last nested step, even though a caller
                // remains.
                IsDone |= steps is null;
            }
            else if (steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else
            {
                wait = steps.Current;
                waitFrame = host.Time.Frame;
                // Two seconds asked for at 10 fall due at 11.99999.
                due = (wait.Kind == WaitKind.RealSeconds ? host.Time.RealElapsed : host.Time.Elapsed) + wait.Duration - Tolerance;
                // Waits without a subject always give up the turn; a condition that already holds
                // lets the loop continue at once.
                if (wait.Subject is null || !IsWaitOver())
                    return;
            }
        }
    }

    private IEnumerator<Wait>? Caller() => callers is { Count: > 0 } ? callers.Pop() : null;

    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.NextFrame => host.Time.Frame > waitFrame,
        WaitKind.Seconds => host.Time.Frame > waitFrame && host.Time.Elapsed >= due,
        WaitKind.RealSeconds => host.Time.Frame > waitFrame && host.Time.RealElapsed >= due,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        WaitKind.Completion => ((ICompletion)wait.Subject!).IsDone,
        WaitKind.Task => HasEnded((Task)wait.Subject!),
        _ => true,
    };

    private static bool HasEnded(Task task)
    {
        if (!task.IsCompleted)
            return false;

        // The task has ended, so this does not block; it rethrows a failure for Run to log.
        task.GetAwaiter().GetResult();
        return true;
    }
}
