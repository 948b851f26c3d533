namespace Quenbrook.Protocol;

/// <summary>The lives that clan mates have sent to a player.</summary>
public sealed class LifeInventoryResponse
{
    public List<LifeInventoryEntry> lives = [];
}
