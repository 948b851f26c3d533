namespace Quenbrook.Protocol;

/// <summary>The server's copy of a player's key/value store, or the part of it that changed.</summary>
public sealed class PlayerCloudData
{
    public long playerId;
    public List<QBKeyValue> Data = [];
}
