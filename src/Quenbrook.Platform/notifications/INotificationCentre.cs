namespace Quenbrook.Platform;

/// <summary>The device's schedule of notifications.</summary>
public interface INotificationCentre
{
    /// <summary>Those whose time has come and that have not been cancelled, oldest first.</summary>
    IEnumerable<LocalNotification> Delivered { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification of the same id.</summary>
    void Send(LocalNotification notification);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);
}
