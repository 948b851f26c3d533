namespace Quenbrook.Protocol;

/// <summary>A player's standing in one Power Rush; the end is Unix milliseconds as text.</summary>
public sealed class PowerupRushUserData
{
    public string? EndTime;
    public int CurrentTier;
    public bool CompletedEvent;
    public string? EventId;
    public string? EventUniqueId;
}
