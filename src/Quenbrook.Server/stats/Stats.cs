namespace Quenbrook.Server;

/// <summary>The named texts that a player publishes, such as "alias" and "TotalStars", and the server's clock.</summary>
internal sealed class Stats(DataFiles files, GameMap map) : Feature
{
    private const int MaxKeyLength = 64;
    private const int MaxValueLength = 256;
    private const int MaxStats = 64;

    /// <summary>The name that others see. One taken before names were checked is still accepted as it stands.</summary>
    public const string Alias = "alias";

    private readonly Location location = files.Load<Location>("location.json", Location.Faults);

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE stats (
            player_id INTEGER NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player_id, key)) WITHOUT ROWID;
        """,
    ];

    [Query]
    public long GetServerTime(Call call) => call.Now.ToUnixTimeMilliseconds();

    [Query]
    public string GetProtectedPlayerStat(Call call, [Caller] long userId, string key) => Get(call, userId, key);

    [Command]
    public void SetProtectedPlayerStat(Call call, [Caller] long userId, string key, string value) =>
        SetProtectedPlayerStats(call, userId, new() { [key] = value });

    [Command]
    public void SetProtectedPlayerStats(Call call, [Caller] long userId, Dictionary<string, string?> stats)
    {
        Require.Valid(stats.Count <= MaxStats, "There are too many stats.");
        Require.Valid(
            stats.All(stat => stat.Key.Length <= MaxKeyLength && stat.Value is { Length: <= MaxValueLength }),
            "A stat is too long or has no value.");
        Require.Valid(stats.Keys.All(StoredKeys.IsSound), "A stat's name is empty or holds a NUL character.");
        if (stats.TryGetValue(Alias, out var alias) && !IsTakenAlready(call, userId, alias))
            Require.Valid(NameRules.PlayerNameRefusal(alias));
        Require.Valid(stats.All(stat => map.Fits(stat.Key, stat.Value)), "A level or a count of stars that the game's map cannot give.");
        call.Execute(
            "INSERT OR REPLACE INTO stats VALUES (@userId, @Key, @Value)", stats.Select(stat => new { userId, stat.Key, stat.Value }));
        Require.Valid(
            call.First<int>("SELECT count(*) FROM stats WHERE player_id = @userId", new { userId }) <= MaxStats,
            "There are too many stats.");
    }

    /// <summary>Whether it is the name that the player has already, which may date from before names were checked.</summary>
    private bool IsTakenAlready(Call call, long userId, string? alias) => alias is { Length: > 0 } && alias == Get(call, userId, Alias);

    /// <summary>Any player's stat; empty when it was never set.</summary>
    public string Get(Call call, long playerId, string key)
    {
        var value = call.First<string>("SELECT value FROM stats WHERE player_id = @playerId AND key = @key", new { playerId, key });

        // While its country is empty, a game asks again on every read and would trip its own call guard.
        return string.IsNullOrEmpty(value) ? (key == "location" ? location.DefaultCountry : "") : value;
    }

    public override void ResetPlayer(Call call) => call.Execute("DELETE FROM stats WHERE player_id = @PlayerId", call.Session);

    private sealed record Location(string DefaultCountry = "")
    {
        public static IEnumerable<string> Faults(Location location)
        {
            if (location.DefaultCountry is not [>= 'A' and <= 'Z', >= 'A' and <= 'Z'])
                yield return "DefaultCountry must be a country code of two capital letters.";
        }
    }
}
