/*
 * Most members forward to a section of ProfileSections, which is built from the store as one set.
 * A typical change goes to its section first, then optionally through SyncPendingData to save the
 * file, and last to an event, so that handlers read the new values. Init replaces the whole set,
 * so a section fetched earlier, such as Lives or PromoData, belongs to the old one and has to be
 * fetched again. Event subscriptions stay, because they sit on this object.
 */
namespace Quenbrook;

/// <summary>
/// The player's profile, and the one door through which the game changes it. Every field is a key of the local store and
/// is written there at once. The object outlives a change of player: <see cref="Init"/> reads it all again.
/// </summary>
internal sealed class UserData
{
    /// <summary>
    /// The gems of a profile that has no stored count yet: Wallet passes this as the initial value
    /// of its field.
    /// </summary>
    public const int DEF_COINS = 150;
    public const int DEF_SUPPLIES = 2000;
    public const int DEF_PREGAME_BOOSTERS = 2;
    public const int DEF_INGAME_BOOSTERS = 3;
    public const float DEF_AVG_PLAYTIME_SECS = 1200;
    public const float DEF_AVG_SESSION_LEN_SECS = 900;

    /// <summary>
    /// Built together with this object, so the store has to be open before a UserData is created.
    /// </summary>
    private ProfileSections saved = new(Store);

    /// <summary>Gems, stars or star boxes have changed.</summary>
    public event Action? MainUIUpdateCallback;

    /// <summary>
    /// Raised after the level number has gone up, so a handler that reads CurrentMatchThreeLevel
    /// gets the next level, not the one just won.
    /// </summary>
    public event Action? OnLevelCompletion;

    /// <summary>The stock of a booster has changed; the flag tells whether some were added.</summary>
    public event Action<BoostType, bool>? BoosterCountUpdate;

    public string PlayerName => saved.Identity.Name;
    public string PlayerCountry => saved.Identity.Country;
    public string GoogleUserId => saved.Identity.GoogleId;
    public string AppleUserId => saved.Identity.AppleId;
    public string FBUserId => saved.Identity.FacebookId;
    public eUserSegment UserSegment { get => saved.Segment.Value; set => saved.Segment.Value = value; }

    /// <summary>The player's gems.</summary>
    public int CoinsCount => saved.Wallet.Gems;
    public float TotalIAPAmount => saved.Wallet.DollarsSpent;
    public IReadOnlyList<BoostersCountData> BoostersOwned => saved.Boosters.Owned;
    public LivesSaveData Lives => saved.Lives;

    /// <summary>The next level to play: one above the highest that has been won.</summary>
    public int CurrentMatchThreeLevel { get => saved.Levels.CurrentLevel.Value; set => saved.Levels.CurrentLevel.Value = value; }

    /// <summary>The stars gathered towards the next star box.</summary>
    public int StarsCollected => saved.Levels.StarsTowardsBox.Value;
    public int StackedStarBoxes => saved.Levels.UnopenedBoxes.Value;
    public int TotalStars => saved.Levels.TotalStars.Value;
    public long TotalScore => saved.Levels.TotalScore.Value;
    public LevelSaveDataList LevelSaveDataList => saved.Levels.Results;

    public int FtueStagesCompleted => saved.Tutorials.MenuStages;
    /// <summary>
    /// Read from the store when the sections are built and has no setter, so only Init refreshes
    /// it. FtueStagesCompleted, by contrast, follows each UpdateFtueStageProgress.
    /// </summary>
    public int APFtueStagesCompleted => saved.Tutorials.LevelStages;
    public UnforcedFtueSaveData FtueUnforced => saved.Tutorials.Unforced;

    public UserDataBooleans UserDataBooleans => saved.Flags;
    public DailyLoginSaveData DailyBonusData => saved.DailyLogin;
    public string LastDailyCoinRewardTimeStamp => saved.LastDailyCoinReward;
    public QuestsFeature QuestsFeature => saved.Quests.Running;
    /// <summary>
    /// Empty while no starter pack is running; InitStarterPack and ExpireStarterPack both rely on
    /// that.
    /// </summary>
    public string StarterPackInitTimestamp => saved.StarterPackStart.Value;
    public PromoData PromoData => saved.Promo;

    public AdWatchData AdWatchData => saved.AdWatches;
    public AdBoosterData AdBoosterData => saved.BoosterAds;
    public FreeAdRewards FreeAdRewards => saved.FreeAds;
    public int RewardedVideoSeen => saved.Habits.VideosSeen.Value;
    public int InterstitialSeen => saved.Habits.InterstitialsSeen.Value;
    public float AvgDailyPlayTime => saved.Habits.DailyPlayTime.Value;
    public float AvgSessionLength => saved.Habits.SessionLength.Value;

    private static CustomDataManager Store => CustomDataManager.Instance;

    private static LoadedGameConfigurations Config => LoadedGameConfigurations.Instance;

    public void Init() => saved = new ProfileSections(Store);

    /// <summary>
    /// Changes the value in memory only: UserSegment returns it until Init reads the stored one
    /// again. Assigning UserSegment instead would write it to the store.
    /// </summary>
    public void UseSegmentForThisRun(eUserSegment segment) => saved.Segment.SetUnsaved(segment);

    // Gems and boosters

    /// <summary>Adds gems, or spends them when the count is negative.</summary>
    /// <returns>False, with nothing changed, when the player cannot afford it.</returns>
    public bool AddCoins(int count, bool dontUpdateMainUI = false, bool forceSync = false)
    {
        if (!saved.Wallet.TryAdd(count))
            return false;

        // The new count is already in the store's memory. Forcing a sync saves the file now,
        // instead of at the next pause, quit or full batch of changes.
        if (forceSync)
            Store.SyncPendingData();
        if (!dontUpdateMainUI)
            MainUIUpdateCallback?.Invoke();
        return true;
    }

    public void AddIAPDetails(string pricePoint) => saved.Wallet.RecordPurchase(pricePoint);

    public string GetSpenderBracket() => saved.Wallet.SpenderBracket;

    /// <summary>Adds boosters, unless the configuration does not know their kind.</summary>
    public void AddBooster(BoostType type, int count, bool forceSync = false)
    {
        if (Config.BoosterConfig.Find(type) is null)
            return;

        saved.Boosters.Change(type, count);
        if (forceSync)
            Store.SyncPendingData();
        BoosterCountUpdate?.Invoke(type, true);
    }

    /// <summary>
    /// Takes a positive count and negates it for Change. A kind without an entry is ignored, with
    /// no sync and no event. Unlike AddBooster, it syncs without being asked, so a used booster is
    /// saved right away.
    /// </summary>
    public void RemoveBooster(BoostType type, int count)
    {
        if (saved.Boosters.Find(type) is null)
            return;

        saved.Boosters.Change(type, -count);
        Store.SyncPendingData();
        BoosterCountUpdate?.Invoke(type, false);
    }

    /// <summary>
    /// A kind without an entry counts as 0.
    /// </summary>
    public int BoosterQuantity(BoostType type) => saved.Boosters.Find(type)?.Count ?? 0;

    public int AllBoosterQuantity() => BoostersOwned.Sum(booster => booster.Count);

    // Lives

    public void DeductLive() => Lives.Deduct();

    public void AddSingleLife() => Lives.AddOne();

    public void AddAllLives() => Lives.Fill();

    public void AddInfinteLives(int duration) => Lives.AddInfinite(duration);

    public void InfinteLivesOver() => Lives.EndInfinite();

    // Levels and stars

    public void OnLevelComplete()
    {
        // Goes up by one whichever level was played, as no level id is passed. Call it once, and
        // only when the current level has been won: a call after a replay would skip a level.
        CurrentMatchThreeLevel++;
        OnLevelCompletion?.Invoke();
    }

    /// <summary>Books newly won stars. One call fills at most one star box; the rest waits for the next call.</summary>
    public void AddStars(int levelId, int count)
    {
        AddToTotalStars(levelId, count);
        var collected = StarsCollected + count;
        // With a box at 20 stars, 18 collected and 5 won make 23: one box is added and 3 stars
        // stay. With 25 won the sum is 43, so one box is added and 23 stay, enough to fill another
        // box at the next call.
        if (collected >= Config.RewardConfig.StarBoxStarCount)
        {
            // This raises MainUIUpdateCallback while StarsCollected still holds the old count. The
            // call at the end of the method is the one that shows both new values.
            AddStarBox();
            collected -= Config.RewardConfig.StarBoxStarCount;
        }

        saved.Levels.StarsTowardsBox.Value = collected;
        MainUIUpdateCallback?.Invoke();
    }

    /// <summary>
    /// Books the stars for the level and the total, but unlike AddStars it fills no star box and
    /// raises no event here.
    /// </summary>
    public void AddToTotalStars(int levelId, int stars) => saved.Levels.BookStars(levelId, stars);

    public void AddStarBox()
    {
        saved.Levels.UnopenedBoxes.Value++;
        MainUIUpdateCallback?.Invoke();
    }

    public void ConsumeStarBox()
    {
        // With no box waiting, the count stays at 0 and no event is raised.
        if (StackedStarBoxes <= 0)
            return;

        saved.Levels.UnopenedBoxes.Value--;
        MainUIUpdateCallback?.Invoke();
    }

    public void AddLevelScore(long score) => saved.Levels.TotalScore.Value += score;

    public void SaveSkillPoints(int levelId, int skillPoints) => saved.Levels.SaveSkillPoints(levelId, skillPoints);

    // Identity and one-time rewards

    public void SetPlayerName(string name) => saved.Identity.Rename(name);

    public void AssignGoogleUserId(string? userId) => saved.Identity.LinkGoogle(userId);

    public void AssignAppleUserId(string? userId) => saved.Identity.LinkApple(userId);

    public void AssignFBUserId(string? userId) => saved.Identity.LinkFacebook(userId);

    /// <summary>
    /// Like the four methods below, it only sets the flag; the reward itself is not granted here.
    /// </summary>
    public void FbLoginRewardGiven() => UserDataBooleans.FbLoginRewardGiven = true;

    public void GoogleLoginRewardGiven() => UserDataBooleans.GoogleLoginRewardGiven = true;

    public void AppleLoginRewardGiven() => UserDataBooleans.AppleLoginRewardGiven = true;

    public void JoinClanPopupShown() => UserDataBooleans.JoinClanPopupShown = true;

    public void JoinClanBonusGiven() => UserDataBooleans.JoinClanBonusGiven = true;

    // Offers and ads

    public void InitStarterPack()
    {
        // A timestamp means that a pack is already running, so a repeated call does not restart
        // its time.
        if (StarterPackInitTimestamp.Length > 0)
            return;

        // The server's time is preferred; FileTime.Now steps in when there is no ServerTime or it
        // is not ready yet.
        saved.StarterPackStart.Value = ServerTime.Current is { IsServerTimeReady: true } server
            ? FileTime.Of(server.GetServerTime())
            : FileTime.Now;
        // Comes after the timestamp is set, so the popup can already read it. Without a home
        // screen nothing is shown, but the pack has still started.
        HomeScreen.Current?.InitStarterPackPopup();
    }

    /// <summary>
    /// Clearing the timestamp also allows a later InitStarterPack to start a new pack.
    /// </summary>
    public void ExpireStarterPack()
    {
        if (StarterPackInitTimestamp.Length > 0)
            saved.StarterPackStart.Value = "";
    }

    public void RewardedVideoCountBump() => saved.Habits.VideosSeen.Value++;

    public void InterstitialCountBump() => saved.Habits.InterstitialsSeen.Value++;

    /// <summary>
    /// Both arguments are floats, so swapped ones would compile: the session average comes first,
    /// then the daily play time.
    /// </summary>
    public void UpdatePlayerAtrribute(float avgSession, float avgPlaytime) =>
        (saved.Habits.SessionLength.Value, saved.Habits.DailyPlayTime.Value) = (avgSession, avgPlaytime);

    /// <summary>
    /// The count is the new total and replaces the old one; it is not added to it.
    /// </summary>
    public void WatchedAdBooster(int count, string fileTimeUtc) =>
        (AdBoosterData.LastWatchTime, AdBoosterData.WatchCount) = (fileTimeUtc, count);

    public void UpdateFreeCoinsAdWatch() => FreeAdRewards.Coins.Raise();

    public void UpdateFreeBoosterAdWatch() => FreeAdRewards.Boosters.Raise();

    public bool CanGetFreeCoinsAd() => FreeAdRewards.CanWatchForCoins(IsPlayerTopTierCountry());

    public bool CanGetFreeBoosterAd() => FreeAdRewards.CanWatchForBooster(IsPlayerTopTierCountry());

    public bool IsPlayerTopTierCountry() => Config.MiscellaneousConfigs.IsTopTierCountry(PlayerCountry);

    public void StartGamePromo(string promoId) => (PromoData.PromoId, PromoData.PromoStartTimeStamp) = (promoId, FileTime.Now);

    public void ResetPromoData() => (PromoData.PromoId, PromoData.PromoStartTimeStamp) = ("", "");

    public void GamePromoInstallRewarded(string promoId) => PromoData.MarkRewarded(promoId);

    // Daily features

    public void ResetDailyBonusStreak() => DailyBonusData.StreakDay = 1;

    public void DailyLoginClaimed(string timeStamp) => DailyBonusData.Claim(timeStamp);

    public void AddOrModifyQuest(IEnumerable<QuestSaveData?> quests) => saved.Quests.Replace(quests);

    /// <summary>
    /// Only the quest's id is passed on; nothing else in the argument is read.
    /// </summary>
    public void GiveQuestReward(QuestSaveData quest) => saved.Quests.MarkRewarded(quest.QuestData.Id);

    // Tutorials

    public void UpdateFtueStageProgress(int stageIdx) => saved.Tutorials.CompleteMenuStages(stageIdx);

    /// <summary>
    /// Asking can also write. Once the completed menu stages reach the configured number, the
    /// finished flag is stored and the answer stays false. A player who finished 5 of 5 stages
    /// stays finished even if the configuration later lists 8.
    /// </summary>
    public bool IsFtueRunning() => saved.Tutorials.IsRunning();

    /// <summary>
    /// Adding a lesson a second time changes nothing, so callers need not check first.
    /// </summary>
    public void UnforcedFtueEventComplete(eUnforcedFtueEvent lesson) => FtueUnforced.Add(lesson);

    public bool IsUnforcedFtueEventComplete(eUnforcedFtueEvent lesson) => FtueUnforced.UnforcedFtueData.Contains(lesson);
}
