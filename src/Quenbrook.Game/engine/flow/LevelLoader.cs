/*
 * Opens a level in stages that are chained through the state machine, whose setter runs each entry
 * action at once. Opening reads the level, takes a life and sets PrepareGame, which resets the
 * last attempt, reads the level again and starts the banner routine. That routine sets
 * WaitForPopup, which builds and fills the board. A restart enters at PrepareGame and so passes by
 * the step that takes a life.
 */
namespace Quenbrook;

/// <summary>
/// Takes a level from its number to a board in play: reads the text, takes the life, and builds and fills the board.
/// </summary>
internal sealed class LevelLoader(LevelManager level, StartBoard startBoard)
{
    public int currentLevel { get; private set; } = 1;

    /// <summary>The level's text has been read and found sound.</summary>
    public bool levelLoaded { get; private set; }

    /// <summary>Whether the continue offer of this attempt may trade extra moves for a video.</summary>
    public bool ShouldShowExtraMovesAds { get; private set; }

    private static RewardsData Rewards => LoadedGameConfigurations.Instance.RewardConfig;

    private LevelConfig LC => level.LC;

    public static int FetchCurrentLevel() => MetaIngameDataBridge.LevelToPlay;

    /// <summary>Starts the scene's attempt. A level that cannot be played costs no life and leads back to the menu.</summary>
    public void Open()
    {
        level.gameStatus = GameState.PlayScreen;
        level.Skill.Begin(LoadedGameConfigurations.Instance.MiscellaneousConfigs.SkillLevelSkillPointsBands);
        CustomAnalyticsEvent.SetUserProperty("player_skill_level", level.Skill.playerSkillLevelAtStart.ToString());
        // Read before the life is taken, so that a missing or malformed level can still turn back
        // for free.
        LoadLevel();
        if (!levelLoaded)
        {
            TextFeedbackManager.Instance.Init("strLevelUnavailable");
            AnimationManager.GotoMetaMainScreen(skipInterstialAd: true);
            return;
        }

        TakeLife();
        level.gameStatus = GameState.PrepareGame;
        CustomAnalyticsEvent.SetCurrentScreen("screen_game", nameof(LevelManager));
        AdsManager.Current?.LoadInterstitial(AdsManager.LevelEndInterstitial);
        // Has to follow the PrepareGame state, whose entry action stops all the level's routines
        // and would end this one too.
        level.StartRoutine(LogLevelStartEvent());
    }

    public void LoadLevel()
    {
        currentLevel = FetchCurrentLevel();
        LoadDataFromLocal(currentLevel);
        level.Scene.Hud.ShowLevel(LC);
    }

    public void PrepareGame()
    {
        // Comes first, as the banner routine started further down would otherwise be stopped with
        // the old ones. The clock's tick also ends here and is started again once the board is
        // built.
        level.StopAllRoutines();
        level.Boosters.ActivatedBoost = BoostType.None;
        level.Scoring.Reset();
        level.Clock.Reset();
        level.Cascade.Reset();
        level.Scene.Hud.Reset();
        level.Scene.EnableMapOrPlayScreen(false);
        InitScript.Instance.DateOfExit = Time.LocalNow;
        // Puts the limit and the goals back to their full values for a restart; the clock's own
        // reset clears only its move counts.
        LoadLevel();
        level.Goals.CountBlockLayers();
        level.StartRoutine(corShowGoalsBanner());
        LevelEvents.Current.EnterGame?.Invoke();
    }

    public void InitLevel()
    {
        // Counters left over from a discarded board would keep it from ever counting as at rest,
        // and the win or loss check waits for that.
        level.Activity.Reset();
        level.Stats.Reset();
        level.Difficulty.prelevelPowerupPLUODelta = 0;
        level.Supply.ClearItemCounts();
        level.nPlusNItemsGenerated = 0;
        GenerateLevelAndAnimateField();
        level.GenerateOutlineNew();
        level.StartRoutine(startBoard.LevelStartGenLevel());
        // The tick loop ends as soon as it sees the play screen state, so it can only be started
        // once the level has left that state, as it has by now.
        level.Clock.RestartTimeTick();
        InitTargetsAndBonus();
        level.Boosters.Panel.InitBoosts();
        level.Scene.FreeOffers.Init(level.Limit);
        level.Skill.UpdatePlayerSkill();
        if (level.ShowHelpOnStart() && level.GetHelpPrefabName().Length > 0)
            level.Scene.ShowPanel(HelpPanel.PanelName);
        level.Result.CountStart();
        level.Skill.ProcessLastUnplayedTime();

        var offers = Rewards.ExtraMovesConfig;
        var spends = LocalDataManager.Instance.UserData.GetSpenderBracket() != "non_spender";
        var odds = spends ? offers.ProbabilityConfigSpender : offers.ProbabilityConfig;
        // Settled once for each board built, with separate odds for players who have spent and
        // those who have not.
        ShouldShowExtraMovesAds = odds.IsProbabiltyTrue(currentLevel);
        Prefs.Save();
    }

    /// <summary>
    /// Takes nothing while infinite lives are active or when none are left; the attempt goes ahead
    /// either way. The infinite state is cached as it stood at the start of the attempt.
    /// </summary>
    private static void TakeLife()
    {
        if (LivesManager.Current is not { } lives)
            return;
        if (!lives.IsInfiniteActive && LocalDataManager.Instance.UserData.Lives.LivesCount > 0)
            lives.DeductLife();
        lives.IsInfiniteActiveCached = lives.IsInfiniteActive;
    }

    private void LoadDataFromLocal(int number)
    {
        // Cleared first, so that a failed read cannot pass for the success of an earlier one. Only
        // format errors are caught, which is why a missing level is turned into one; other
        // exceptions go on to the caller.
        levelLoaded = false;
        try
        {
            ProcessGameDataFromString(
                LocalDataManager.Instance.GetLevelTextAsset(number) ?? throw new FormatException("There is no such level."));
        }
        catch (FormatException problem)
        {
            Log.Error($"Level {number} cannot be played. {problem.Message}");
        }
    }

    private void ProcessGameDataFromString(string mapText)
    {
        LC.ProcessGameDataFromString(mapText, currentLevel);
        // Checked while the level can still be refused, because the bonus set-up later takes this
        // reward without a null test.
        if (LevelEndReward() is null)
            throw new FormatException($"No reward is configured for its difficulty, {LC.levelDifficulty}.");
        level.Clock.Limit = LC.limit;
        level.LoadElements();
        level.Goals.InitTargetDataMap();
        Prefs.SetString(LevelStartReport.TargetsKey, string.Join(',', LC.targets.Select(goal => $"{goal.type}:{goal.count}")));
        levelLoaded = true;
    }

    private IEnumerator<Wait> LogLevelStartEvent() =>
        LevelStartReport.Send(level.Skill.playerSkillLevelAtStart, level.GetLevelDifficulty());

    private LevelRewardData? LevelEndReward() => Rewards.LevelEndRewards.Find(entry => entry.Difficulty == LC.levelDifficulty);

    private IEnumerator<Wait> corShowGoalsBanner()
    {
        yield return Wait.Seconds(level.Tuning.postLoadingBannerDelay);

        // Only the first board of the scene has a loading screen to wait for.
        level.Tuning.postLoadingBannerDelay = 0;
        // Builds the whole board before this assignment returns, as the entry action calls
        // InitLevel.
        level.gameStatus = GameState.WaitForPopup;
    }

    private void GenerateLevelAndAnimateField()
    {
        level.GameField.Active = true;
        level.GenerateLevel();
        level.Scene.Present();
        level.Supply.UpdateColorOccuranceMaximums();
        level.Falls.Survey();
    }

    private void InitTargetsAndBonus()
    {
        level.InitTargets();
        level.Goals.UpdateThrivingTarget();
        level.Bonus.bonusCount = LevelEndReward()!.Reward.CoinReward;
    }
}
