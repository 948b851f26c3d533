namespace Quenbrook.Playtest;

/// <summary>Runs independent games on all cores.</summary>
internal static class SideBySide
{
    /// <summary>
    /// The results, in the order of the jobs. The workers are threads of their own, because a game blocks its thread while
    /// it waits for its server, which needs the pool's.
    /// </summary>
    public static TResult[] Map<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<TJob, TResult> run)
    {
        var results = new TResult[jobs.Count];
        var taken = -1;
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(
            Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));
        return results;

        void Work()
        {
            while (Interlocked.Increment(ref taken) is var next && next < jobs.Count)
                results[next] = run(jobs[next]);
        }
    }
}
