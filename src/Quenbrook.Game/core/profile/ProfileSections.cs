/*
 * Builds all sections of the profile together when it is constructed. Some of them, such as the
 * quests and the level results, copy their data out of the store at that moment, so a replaced
 * store calls for a new instance of this class.
 */
namespace Quenbrook;

/// <summary>One reading of the profile from the local store, by subject.</summary>
internal sealed class ProfileSections(CustomDataManager store)
{
    public PlayerIdentity Identity { get; } = new(store);
    public Stored<eUserSegment> Segment { get; } = store.NameField<eUserSegment>("UserSegment");
    public Wallet Wallet { get; } = new(store);
    /// <summary>
    /// Takes no store, because its entries load and save through CustomDataManager.Instance; the
    /// other sections match it only if that is the store passed in here.
    /// </summary>
    public BoosterStock Boosters { get; } = new();
    public LivesSaveData Lives { get; } = new(store);
    public LevelProgress Levels { get; } = new(store);
    public TutorialProgress Tutorials { get; } = new(store);
    public UserDataBooleans Flags { get; } = new(store);
    public DailyLoginSaveData DailyLogin { get; } = new(store);
    public string LastDailyCoinReward { get; } = store.GetString("LastDailyCoinRewardTimeStamp", "");
    public QuestLog Quests { get; } = new(store);
    public Stored<string> StarterPackStart { get; } = store.TextField("StarterPackInitTimestamp");
    public PromoData Promo { get; } = new(store);
    public AdWatchData AdWatches { get; } = new(store);
    public AdBoosterData BoosterAds { get; } = new(store);
    public FreeAdRewards FreeAds { get; } = new(store);
    public PlayHabits Habits { get; } = new(store);
}
