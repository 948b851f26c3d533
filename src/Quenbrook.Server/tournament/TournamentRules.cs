namespace Quenbrook.Server;

/// <summary>The calendar and prizes of the Star Tournament. Each one begins as the last ends, for ever.</summary>
internal sealed class TournamentRules
{
    /// <summary>An instant at which a tournament begins; all others follow from it, in both directions.</summary>
    public DateTimeOffset AnyStart { get; init; }

    public int Hours { get; init; }

    /// <summary>The most players in a group.</summary>
    public int PoolSize { get; init; }

    /// <summary>By rank, from the winner down.</summary>
    public List<RewardData> Rewards { get; init; } = [];

    public static IEnumerable<string> Faults(TournamentRules rules)
    {
        if (rules.Hours < 1 || rules.PoolSize < 1)
            yield return "Hours and PoolSize must be at least 1.";
        if (rules.Rewards.Any(reward => reward is { CoinReward: <= 0, Boosters: [] }))
            yield return "Every reward needs gems or a booster.";
    }

    public RunningStarTournamentData RunningAt(DateTimeOffset now)
    {
        var (length, instant) = (Hours * TimeSpan.MillisecondsPerHour, now.ToUnixTimeMilliseconds());
        var start = instant - ((instant - AnyStart.ToUnixTimeMilliseconds()) % length + length) % length;
        return Between(start, start + length);
    }

    /// <summary>The id holds both instants, so that no change of the calendar can bring one back.</summary>
    public RunningStarTournamentData Between(long start, long end) => new()
    {
        TournamentId = $"stars_{start}_{end}",
        StartTime = start,
        EndTime = end,
        PoolSize = PoolSize,
        Rewards = Rewards,
    };
}
