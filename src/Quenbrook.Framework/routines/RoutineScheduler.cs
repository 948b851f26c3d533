namespace Quenbrook.Framework;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Begin();
    }

    /// <summary>Gives each routine one turn. Those started meanwhile have had theirs.</summary>
    public void Resume(ResumePoint point)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeAt(point);
        if (point == ResumePoint.EndOfFrame)
            running.RemoveAll(static routine => routine.IsDone);
    }
}
