namespace Quenbrook;

/// <summary>
/// Makes lives come back over time and counts infinite lives down. <see cref="LifeGifts"/> holds the lives that clan mates send.
/// </summary>
internal sealed class LivesManager : Behaviour, IRefreshData
{
    // Below the maximum with no period running, the player gets this many lives back at once.
    private const int PeriodsWithoutStamp = 5;

    private readonly LifeGifts gifts = new();
    private Routine? timer;

    /// <summary>Raised at every change, and once a second while a timer runs.</summary>
    public event Action? LivesUIUpdate;

    public static LivesManager Instance => GameHost.Current.Get<LivesManager>();

    public static LivesManager? Current => GameHost.Current.Find<LivesManager>();

    public int LivesCount => Record.LivesCount;

    public bool IsLivesFull => LivesCount >= Config.MaxLives;

    public bool IsInfiniteActive { get; private set; }

    /// <summary>Whether infinite lives were on when the running level started.</summary>
    public bool IsInfiniteActiveCached { get; set; }

    public double LivesTimeLeftInSecs { get; private set; }

    public double InfiniteTimeLeftInSecs { get; private set; }

    /// <summary>Empty when no life is being timed.</summary>
    public string LivesTimeLeft => Readable(LivesTimeLeftInSecs);

    public string InfiniteTimeLeft => Readable(InfiniteTimeLeftInSecs);

    public IReadOnlyList<LivesInvertoryItemInfo> LivesInventoryList => gifts.List;

    /// <inheritdoc cref="LifeGifts.ExpectedCount"/>
    public int InventoryLivesCount { get => gifts.ExpectedCount; set => gifts.ExpectedCount = value; }

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static LivesSaveData Record => Player.Lives;

    private static MiscellaneousData Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs;

    /// <summary>Creates the service, with the gifts that were fetched at login, unless it exists.</summary>
    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(LivesManager), new LivesManager()).LoadLivesInventory(BeamableManager.Instance.LivesInventory);
    }

    /// <summary>Reads the record again and starts the timer that applies.</summary>
    public void CheckForTimers()
    {
        timer?.Stop();
        (LivesTimeLeftInSecs, InfiniteTimeLeftInSecs, IsInfiniteActive) = (0, 0, Record.InfiniteDuration > 0);
        if (IsInfiniteActive)
            timer = StartRoutine(UpdateInfiniteTimer());
        else if (!IsLivesFull)
            timer = StartRoutine(UpdateLivesTimer());
        UpdateUI();
    }

    public void DeductLife() => ChangeOutsideTutorial(Player.DeductLive);

    public void AddSingleLife() => ChangeOutsideTutorial(Player.AddSingleLife);

    public void CompleteLives()
    {
        if (IsLivesFull)
            return;

        Player.AddAllLives();
        CheckForTimers();
    }

    public void AddInfinityLives(int seconds)
    {
        Player.AddInfinteLives(seconds);
        CheckForTimers();
    }

    /// <summary>For a caller that has booked the time in the profile itself.</summary>
    public void AddInfinityLives() => CheckForTimers();

    public void LoadLivesInventory(IEnumerable<LifeInventoryEntry> entries) => gifts.Replace(entries);

    /// <summary>Fetches the gifts again if the list is stale, and then calls back.</summary>
    public void LoadLivesInventory(Action? callback)
    {
        Load().Forget();

        async Task Load()
        {
            await gifts.RefreshIfStale();
            callback?.Invoke();
        }
    }

    public void DeleteInventoryItem(string id) => gifts.Remove(id);

    public void UpdateUI() => LivesUIUpdate?.Invoke();

    public void OnRefreshData() => Node.Destroy();

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<LivesManager>())
            CheckForTimers();
    }

    private static string Readable(double seconds) =>
        seconds > 0 ? Util.ConvertSecondsToReadableTime((long)seconds, bShortStrings: true, bFullDenominations: false) : "";

    private void ChangeOutsideTutorial(Action change)
    {
        if (Player.IsFtueRunning())
            return;

        change();
        CheckForTimers();
    }

    private IEnumerator<Wait> UpdateLivesTimer()
    {
        var period = Math.Max(Config.LiveGenerationTime, 1);
        var start = FileTime.ReadUtc(Record.LivesTimeStamp) ?? Time.UtcNow.AddSeconds(-PeriodsWithoutStamp * period);
        while (!IsLivesFull)
        {
            var elapsed = (Time.UtcNow - start).TotalSeconds;
            if (elapsed >= period)
            {
                for (var earned = (long)(elapsed / period); earned > 0 && !IsLivesFull; earned--)
                    Player.AddSingleLife();

                // What has passed of the next period counts towards the next life.
                elapsed %= period;
                start = Time.UtcNow.AddSeconds(-elapsed);
                Record.LivesTimeStamp = IsLivesFull ? "" : FileTime.Of(start);
            }

            LivesTimeLeftInSecs = IsLivesFull ? 0 : period - elapsed;
            UpdateUI();
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> UpdateInfiniteTimer()
    {
        // A period whose start cannot be read has ended.
        var start = FileTime.ReadUtc(Record.InfiniteStartTime) ?? DateTime.UnixEpoch;
        while ((InfiniteTimeLeftInSecs = Math.Max(Record.InfiniteDuration - (Time.UtcNow - start).TotalSeconds, 0)) > 0)
        {
            UpdateUI();
            yield return Wait.Seconds(1);
        }

        Player.InfinteLivesOver();
        IsInfiniteActive = false;
        UpdateUI();
        yield return Wait.Seconds(1);
        CheckForTimers();
    }
}
