namespace Quenbrook.Protocol;

/// <summary>A life, and who sent it.</summary>
public sealed class LifeInventoryEntry
{
    public string? senderName;
    public long playerId;
    public string? lifeId;
}
