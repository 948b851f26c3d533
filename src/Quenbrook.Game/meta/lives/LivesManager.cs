namespace Quenbrook;

/// <summary>The player's lives: an attempt costs one, and a win gives it back.</summary>
internal sealed class LivesManager : Behaviour
{
    public static LivesManager? Current => GameHost.Current.Find<LivesManager>();

    public bool IsInfiniteActive => Player.Lives.InfiniteDuration > 0;

    /// <summary>Infinite lives were running when the level started, so it took no life and gives none back.</summary>
    public long livesTimeLeftInSecs { get; private set; }

    public long infiniteTimeLeftInSecs { get; private set; }

    public bool IsInfiniteActiveCached { get; set; }

    /// <summary>The lives that clan mates have sent.</summary>
    public List<LifeInventoryEntry> LivesInventory { get; private set; } = [];

    private static UserData Player => LocalDataManager.Instance.UserData;

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(LivesManager), new LivesManager());
    }

    public void LoadLivesInventory(IEnumerable<LifeInventoryEntry> gifts) => LivesInventory = [.. gifts];

    public void DeductLife() => Player.DeductLive();

    public void AddSingleLife() => Player.AddSingleLife();

    protected override void OnCreate() => ClaimSingleInstance<LivesManager>();
}
