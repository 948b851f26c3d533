namespace Quenbrook;

/// <summary>Sends entries of the local store to the server, and marks them unsynced again if they do not get there.</summary>
internal sealed class CloudMirror
{
    private const string DeviceKey = "LastDataSyncDeviceId";

    private readonly List<List<DataItem>> underWay = [];

    public static bool IsAvailable => BeamableManager.Current is { IsReady: true } or { UserId: > 0 };

    public async Task Send(List<DataItem> batch)
    {
        var upload = Describe(batch);
        Mark(batch, synced: true);
        underWay.Add(batch);
        var arrived = false;
        try
        {
            arrived = await BeamableManager.Instance.SyncProgress(upload);
        }
        finally
        {
            underWay.Remove(batch);
            if (!arrived)
                Mark(batch, synced: false);
        }
    }

    /// <summary>The answers to the uploads that are under way will never be heard, so they count as failed.</summary>
    public void GiveUp() => underWay.ForEach(batch => Mark(batch, synced: false));

    private static void Mark(List<DataItem> batch, bool synced) => batch.ForEach(entry => entry.IsSync = synced);

    private static PlayerCloudData Describe(List<DataItem> batch)
    {
        var pairs = batch.ConvertAll(entry => new QBKeyValue(entry.DataKey, entry.DataValue ?? ""));
        var device = GameHost.Current.Get<Device>().UniqueId;
        if (pairs.Find(pair => pair.key == DeviceKey) is { } stored)
            stored.value = device;
        else
            pairs.Add(new QBKeyValue(DeviceKey, device));
        return new PlayerCloudData { playerId = BeamableManager.Instance.UserId, Data = pairs };
    }
}
