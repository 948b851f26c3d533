namespace Quenbrook.Platform;

/// <summary>A kind of notification, as the player's system settings name it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
