using System.Globalization;

namespace Quenbrook;

/// <summary>Gathers the stats that other players see, and uploads them in batches. A batch that fails is dropped.</summary>
internal sealed class StatsManager
{
    public const int MaXPending = 5;

    private Dictionary<string, string> pendingStats = [];

    public static StatsManager Instance => GameHost.Current.Own<StatsManager>();

    public void SetStats(string key, object value) => pendingStats[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Sets several stats and uploads at once.</summary>
    public void SetStats(IReadOnlyDictionary<string, string>? stats)
    {
        foreach (var (key, value) in stats?.AsEnumerable() ?? [])
            SetStats(key, value);
        SyncStatsAsync(force: true).Forget();
    }

    public Task SyncStatsAsync(bool force)
    {
        if (pendingStats.Count < (force ? 1 : MaXPending))
            return Task.CompletedTask;

        SetStats("LastOnline", QBUtil.ToUnixTimeInMilieconds(Time.UtcNow));
        (var batch, pendingStats) = (pendingStats, []);
        return BeamableServerAPIHandler.Instance.SetProtectedPlayerStats(BeamableManager.Instance.UserId, batch).IgnoreFailure();
    }

    public void ClearAllStats() => pendingStats.Clear();

    /// <summary>Stats only ever go up to the server, so there is nothing to load.</summary>
    public void LoadServerStats()
    {
    }
}
