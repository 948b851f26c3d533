namespace Quenbrook.Protocol;

/// <summary>The content object that holds the event settings.</summary>
public sealed class GameEventsDataContent
{
    public GameEventsData eventsData = new();
}
