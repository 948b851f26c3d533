namespace Quenbrook.Server;

/// <summary>One entry of "moved-players.json": a player of the older backend, with an optional social identity.</summary>
internal sealed record MovedPlayer
{
    public long PlayerId { get; init; }

    public string OldId { get; init; } = "";

    public string? Provider { get; init; }

    public string? ProviderUserId { get; init; }

    public Dictionary<string, string?> Save { get; init; } = [];

    public static IEnumerable<string> Faults(List<MovedPlayer> players)
    {
        foreach (var player in players)
        {
            if (player.PlayerId <= 0 || player.OldId.Length == 0)
                yield return "Every player needs a PlayerId above 0 and an OldId.";

            // Games keep their ordinary player id where the old id would be, and must not be taken for a moved player.
            if (QBUtil.ParseLong(player.OldId) > 0)
                yield return $"The OldId of player {player.PlayerId} must not be a plain number.";
            if ((player.Provider, player.ProviderUserId) is not ((null, null) or ("facebook" or "google" or "apple", { Length: > 0 })))
                yield return $"Player {player.PlayerId} needs both a known Provider and a ProviderUserId, or neither.";
        }

        if (players.DistinctBy(player => player.PlayerId).Count() < players.Count)
            yield return "A PlayerId occurs twice.";
    }
}
