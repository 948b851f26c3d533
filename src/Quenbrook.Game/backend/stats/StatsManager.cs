using System.Globalization;

namespace Quenbrook;

/// <summary>Gathers the stats that other players see, and uploads them in batches. A batch that fails is dropped.</summary>
internal sealed class StatsManager
{
    public const int MaXPending = 5;

    private Dictionary<string, string> pendingStats = [];

    public static StatsManager Instance => GameHost.Current.Own<StatsManager>();

    /// <summary>The name that others see.</summary>
    public const string Alias = "alias";

    public void SetStats(string key, object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (key == Alias && SharedName(text).Length == 0)
            pendingStats.Remove(key);
        else
            pendingStats[key] = text;
    }

    /// <summary>
    /// The player's name as it may go to the server: empty for one that a new name could not be, such as one kept from before
    /// names were checked. The server would refuse it and all that travels with it, and keeps the name that it has instead.
    /// </summary>
    public static string SharedName(string name) => NameRules.AllowsPlayerName(name) ? name : "";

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
