using System.Collections.Concurrent;

namespace Quenbrook.Server;

/// <summary>When each player last made a request. It is kept in memory, so that reading does not turn into writing.</summary>
internal sealed class Presence(ServerOptions options)
{
    private readonly ConcurrentDictionary<long, long> lastSeen = new();

    public void Stamp(long playerId) => lastSeen[playerId] = options.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>In Unix milliseconds; null for a player who has not been seen since the server started.</summary>
    public long? LastSeen(long playerId) => lastSeen.TryGetValue(playerId, out var time) ? time : null;
}
