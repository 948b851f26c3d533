namespace Quenbrook;

/// <summary>The last video watched for a booster during a level, and how many were watched on that day.</summary>
internal sealed class AdBoosterData(CustomDataManager store)
{
    private readonly Stored<string> lastWatch = store.TextField("LastWatchTime");
    private readonly Stored<int> count = store.IntField("WatchCount");

    public string LastWatchTime { get => lastWatch.Value; set => lastWatch.Value = value; }

    public int WatchCount { get => count.Value; set => count.Value = value; }
}
