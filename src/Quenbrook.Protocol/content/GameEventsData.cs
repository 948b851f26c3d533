namespace Quenbrook.Protocol;

/// <summary>The settings of the live events.</summary>
public sealed class GameEventsData
{
    public PowerRushConfig PowerRushEventData = new();
}
