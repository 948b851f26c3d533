namespace Quenbrook.Platform;

/// <summary>How far a notification has got.</summary>
public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
