/*
 * Takes the first stat whose name matches exactly; a missing, null or empty value gives the
 * caller's default, and GetStatInt gives 0 for text that is no integer.
 */
namespace Quenbrook.Protocol;

/// <summary>Reads named stats out of a leaderboard row.</summary>
public static class QBUtilStats
{
    public static string GetStatString(IEnumerable<RankEntryStat> stats, string name, string defaultValue = "") =>
        stats.FirstOrDefault(stat => stat.name == name)?.value is { Length: > 0 } value ? value : defaultValue;

    public static int GetStatInt(IEnumerable<RankEntryStat> stats, string name) => QBUtil.ParseInt(GetStatString(stats, name));
}
