namespace Quenbrook.Framework;

/// <summary>
/// What a routine yields. A timed wait lasts at least until the next frame; a wait for a condition, or for something to
/// finish, does not wait at all if that is already so.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Until this frame is laid out. Two in a row take two frames.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps to their end as a part of this routine; they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until something that runs by itself has ended or been stopped.</summary>
    public static Wait For(ICompletion work) => new(WaitKind.Completion, subject: work);

    /// <summary>Until the task has ended. If it failed, the routine ends with its exception.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);
}
