namespace Quenbrook.Protocol;

/// <summary>The running Power Rush; it ends at a time in Unix milliseconds.</summary>
public sealed class PowerupRushEventData
{
    public string? currentEvent;
    public string? uniqueEventId;
    public PowerupRushUserData? userEventData;
    public long eventEndTimeStamp;
}
