namespace Quenbrook;

/// <summary>Books the end of an attempt, whether it is won, failed or left, and opens what follows.</summary>
internal sealed class LevelResult(
    LevelView board,
    MoveClock clock,
    ScoreKeeper score,
    GoalTracker goals,
    PlayerSkill skill,
    PreWinBonus bonus,
    AttemptStats stats,
    LevelScene scene)
{
    private const string LevelStartsKey = "CurrLevelStarts";
    private const string LossesKey = "ConsecutiveLossCount";

    /// <summary>
    /// The attempts since the last win. An attempt counts as lost from its start, so closing the game does not hide it.
    /// </summary>
    public static int ConsecutiveLossCount => Prefs.GetInt(LossesKey);

    /// <summary>The attempts at this level since it was last won, this one included.</summary>
    public int nCurrLevelStarts { get; private set; }

    public void CountStart()
    {
        nCurrLevelStarts = Prefs.GetInt(LevelStartsKey) + 1;
        Prefs.SetInt(LevelStartsKey, nCurrLevelStarts);
        Prefs.SetInt(LossesKey, ConsecutiveLossCount + 1);
    }

    public void OnWin()
    {
        Prefs.SetInt(LossesKey, 0);
        Prefs.DeleteKey(LevelStartsKey);
        PlayerSkill.SetOfflineConsecutiveLossSPDelta(0);
        Prefs.Save();
        if (!MetaIngameDataBridge.IsLevelReplay)
        {
            var profile = LocalDataManager.Instance.UserData;
            profile.OnLevelComplete();
            CustomAnalyticsEvent.SetUserProperty("current_level", Util.ToString(profile.CurrentMatchThreeLevel));
        }

        // After a skip the board may be in mid-cascade, which must not go on changing the result.
        board.StopAllRoutines();
        scene.HideBoard();
        GetLevelReward();

        var report = BuildReport("won", bonus.MovesLeft);
        report.BounsReward = bonus.bonusCount;
        Send(report);
        APFtueManager.Instance.OnLevelCompleted();
    }

    /// <summary>Opens the continue offer, which sends the report if the player gives up.</summary>
    public void OnPreFailed()
    {
        stats.nCurrLevelFails++;
        skill.BookLoss(clock.PercentLimitUsed);
        board.StartRoutine(ShowPopupPostDelay(1, eGamePopups.PREFAILED_INGAME, BuildReport("lost", clock.Limit)));
    }

    /// <summary>Abandons the level for the menu. The life stays spent.</summary>
    public void LevelSkipEvent()
    {
        skill.BookLoss(clock.PercentLimitUsed);
        Send(BuildReport("skip", clock.Limit));
        AnimationManager.GotoMetaMainScreen(skipInterstialAd: false);
        LeaderboardDBManager.PushScore();
    }

    /// <summary>The offer for the fail that has just happened. The last one of the list repeats.</summary>
    public ContinueConfigNew GetContinueConfingNew()
    {
        var offers = LoadedGameConfigurations.Instance.RewardConfig.ExtraMovesConfig.ContinueConfigList;
        return offers[Math.Clamp(stats.nCurrLevelFails - 1, 0, offers.Count - 1)];
    }

    public void GetLevelReward() => scene.ShowPanel(LevelRewardPopup.PanelName)!.Get<LevelRewardPopup>()!.InitRewards();

    /// <summary>Sends a report with the extra moves that were bought since the last one.</summary>
    public void Send(EventLevelOverEventArgs report)
    {
        report.extra_moves = stats.extraMovesUsedInAnAttemt;
        stats.extraMovesUsedInAnAttemt = 0;
        CustomAnalyticsEvent.LogEvent("event_level_over", report);
    }

    private static IEnumerator<Wait> ShowPopupPostDelay(float seconds, eGamePopups popup, EventLevelOverEventArgs report)
    {
        yield return Wait.Seconds(seconds);
        PopupManager.Instance.OpenPopup(popup, [report, null]);
    }

    private EventLevelOverEventArgs BuildReport(string outcome, int limitLeft) => new()
    {
        LevelId = MetaIngameDataBridge.LevelToPlay,
        LevelReplay = MetaIngameDataBridge.IsLevelReplay,
        LevelWon = outcome,
        LevelDifficulty = board.LC.levelDifficulty.ToString(),
        SkillPoints = skill.skillPointsAtStart,
        SkillLevel = skill.ReportedLevel,
        TimeMoveLeft = 100f * limitLeft / board.LC.limit,
        PercentTargetLeft = goals.GetPercentTargetsCompleted(),
        TotalScore = score.Score,
        TotalTimeSpent = stats.levelTimeSpent,
        PowerupGenerated = stats.nPowerupsGenerated,
        PowerupDetonated = stats.nPowerupsDetonated,
        PowerupCombosDetonated = stats.nPowerupCombosDetonated,
        ReshuffleCount = stats.nNoMoreMatchesCount,
        RetryAttempt = stats.nRetryAttempt,
        RetryCoinsSpent = stats.nRetryCoinsSpent,
        RetryAdWatch = stats.nRetryAdwatch,
        BoostersUsed = stats.BoostersUsed(),
    };
}
