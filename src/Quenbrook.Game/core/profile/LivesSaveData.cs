namespace Quenbrook;

/// <summary>The saved state of the player's lives. The timers that act on it belong to the lives service.</summary>
internal sealed class LivesSaveData(CustomDataManager store)
{
    private const int StartingLives = 5;

    private readonly Stored<string> infiniteStart = store.TextField("InfiniteStartTime");
    private readonly Stored<int> infiniteDuration = store.IntField("InfiniteDuration");
    private readonly Stored<int> count = store.IntField("LivesCount", StartingLives);
    private readonly Stored<string> regenerationStart = store.TextField("LivesTimeStamp");

    /// <summary>When infinite lives began, or empty.</summary>
    public string InfiniteStartTime { get => infiniteStart.Value; set => infiniteStart.Value = value; }

    /// <summary>Seconds of infinite lives from that start, summed over every grant.</summary>
    public int InfiniteDuration { get => infiniteDuration.Value; set => infiniteDuration.Value = value; }

    public int LivesCount { get => count.Value; set => count.Value = value; }

    /// <summary>When the next life began to regenerate, or empty while none does.</summary>
    public string LivesTimeStamp { get => regenerationStart.Value; set => regenerationStart.Value = value; }

    private static int MaxLives => LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLives;

    public void Deduct()
    {
        if (LivesCount <= 0)
            return;

        LivesCount--;
        if (LivesTimeStamp.Length == 0 && LivesCount < MaxLives)
            LivesTimeStamp = FileTime.Now;
    }

    /// <summary>Adds a life even beyond the maximum, so that a gift is never wasted.</summary>
    public void AddOne()
    {
        if (++LivesCount >= MaxLives)
            LivesTimeStamp = "";
    }

    public void Fill()
    {
        LivesCount = MaxLives;
        LivesTimeStamp = "";
    }

    public void AddInfinite(int seconds)
    {
        if (InfiniteStartTime.Length == 0)
            InfiniteStartTime = FileTime.Now;
        InfiniteDuration += seconds;
    }

    public void EndInfinite()
    {
        InfiniteStartTime = "";
        InfiniteDuration = 0;
    }
}
