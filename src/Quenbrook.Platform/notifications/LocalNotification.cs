namespace Quenbrook.Platform;

/// <summary>A message for the player at a later time. There is at most one of each id.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTimeUtc)
{
    public string LargeIcon { get; init; } = "";

    public string SmallIcon { get; init; } = "";

    public Colour? SmallIconColour { get; init; }
}
