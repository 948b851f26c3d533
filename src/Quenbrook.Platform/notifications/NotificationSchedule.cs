/*
 * Keeps the notifications in one list, loaded from the file at first use and written back whole
 * after a change. No event marks the moment a notification falls due: Delivered and StatusOf
 * compare its time with the host's clock when asked. Registered channels live only in memory, so
 * they must be registered again after every start before Send accepts a notification for them.
 */
using System.Text.Json;

namespace Quenbrook.Platform;

/// <summary>A notification centre in a file of the data folder. A notification counts as delivered once its time has come.</summary>
public sealed class NotificationSchedule(GameHost host) : INotificationCentre
{
    private readonly string path = Path.Combine(host.DataFolder, "notifications.json");
    private readonly HashSet<string> channels = [];

    public IReadOnlyList<LocalNotification> All => Entries;

    public IEnumerable<LocalNotification> Delivered => Entries.Where(IsDue).OrderBy(entry => entry.FireTimeUtc);

    private List<LocalNotification> Entries => field ??= Read();

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Send(LocalNotification notification)
    {
        if (!channels.Contains(notification.ChannelId))
        {
            host.Log.Warning($"A notification was dropped, because its channel \"{notification.ChannelId}\" is not registered.");
            return;
        }

        Entries.RemoveAll(entry => entry.Id == notification.Id);
        Entries.Add(notification);
        Save();
    }

    public NotificationStatus StatusOf(int id) => Entries.Find(entry => entry.Id == id) is not { } found
        ? NotificationStatus.Unknown
        : IsDue(found) ? NotificationStatus.Delivered : NotificationStatus.Scheduled;

    public void Cancel(int id)
    {
        if (Entries.RemoveAll(entry => entry.Id == id) > 0)
            Save();
    }

    /// <summary>
    /// The exact moment counts as due. DateTime comparison ignores the kind, so a local time passed
    /// in would be off by its offset from UTC.
    /// </summary>
    private bool IsDue(LocalNotification notification) => notification.FireTimeUtc <= host.Clock.GetUtcNow().UtcDateTime;

    private List<LocalNotification> Read()
    {
        try
        {
            // A missing file ends as an empty list. OfType drops null entries from the array,
            // because the other methods read each entry's fields unchecked.
            var stored = File.Exists(path) ? JsonSerializer.Deserialize<LocalNotification?[]>(File.ReadAllBytes(path)) : null;
            return [.. stored?.OfType<LocalNotification>() ?? []];
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            host.Log.Warning($"The scheduled notifications could not be read: {problem.Message}");
            return [];
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Entries));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory after a failed write, and the next Save that succeeds
            // includes it.
            host.Log.Warning($"The scheduled notifications could not be saved: {problem.Message}");
        }
    }
}
