namespace Quenbrook.Server;

/// <summary>The server's copy of each player's key/value store.</summary>
internal sealed class CloudSaves : Feature
{
    private const int MaxKeyLength = 200;
    private const int MaxKeys = 5000;
    private const int MaxSaveLength = 4 << 20;

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE cloud_data (
            player_id INTEGER NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player_id, key)) WITHOUT ROWID;
        """,
    ];

    /// <summary>A player without a save gets an empty list, which is how the game tells that from a failed read.</summary>
    [Query]
    public PlayerCloudData GetPlayerCloudData(Call call) => new()
    {
        playerId = call.PlayerId,
        Data = call.List<QBKeyValue>("SELECT key, value FROM cloud_data WHERE player_id = @PlayerId", call.Session),
    };

    [Command]
    public bool UpdatePlayerCloudData(Call call, PlayerCloudData data)
    {
        Require.Caller(call, data.playerId);

        // A missing or null list reads as an empty one, and a game always sends at least the key of its device.
        Require.Valid(data.Data.Count > 0, "The save has no keys.");
        Require.Valid(data.Data.Count <= MaxKeys, "The save has too many keys.");
        Require.Valid(data.Data.TrueForAll(pair => pair.key.Length <= MaxKeyLength), "A key is too long.");
        Require.Valid(data.Data.TrueForAll(pair => StoredKeys.IsSound(pair.key)), "A key is empty or holds a NUL character.");
        Merge(call, data);
        var (keys, length) = call.First<(int, long)>(
            "SELECT count(*), coalesce(sum(octet_length(value)), 0) FROM cloud_data WHERE player_id = @PlayerId", call.Session);
        Require.Valid(keys <= MaxKeys && length <= MaxSaveLength, "The save is too large.");
        return true;
    }

    // Uploads carry only the changed keys, so replacing the save would erase the rest of it.
    public void Merge(Call call, PlayerCloudData data) => call.Execute(
        "INSERT OR REPLACE INTO cloud_data VALUES (@playerId, @key, @value)",
        data.Data.Select(pair => new { data.playerId, pair.key, pair.value }));

    public override void ResetPlayer(Call call) => call.Execute("DELETE FROM cloud_data WHERE player_id = @PlayerId", call.Session);
}
