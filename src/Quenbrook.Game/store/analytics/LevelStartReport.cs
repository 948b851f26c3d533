namespace Quenbrook;

/// <summary>Reports the start of an attempt at a level.</summary>
internal static class LevelStartReport
{
    /// <summary>The preference that describes the level's goals. The report waits for it and then takes it away.</summary>
    public const string TargetsKey = "Targets";

    /// <summary>Start it with the level scene, while the chosen boosters are still in the hand-over state.</summary>
    public static IEnumerator<Wait> Send(PlayerSkillLevel skill, LevelDifficulty difficulty)
    {
        var level = LocalDataManager.Current?.UserData.CurrentMatchThreeLevel ?? MetaIngameDataBridge.LevelToPlay;
        AnalyticsParameter[] parameters =
        [
            new("level_id", level),
            new("skill_level", skill.ToString()["SL_".Length..]),
            .. PowerRushTier(),
            new("level_difficulty", difficulty.ToString().ToLowerInvariant()),
            .. MetaIngameDataBridge.PreGameBoosterList.Take(3)
                .Select((booster, index) => new AnalyticsParameter($"prelevel_boost_used_{index + 1}", booster.ToString())),
        ];

        yield return Wait.Until(() => Prefs.HasKey(TargetsKey));
        CustomAnalyticsEvent.LogEvent("event_level_start", [.. parameters, new(TargetsKey, Prefs.GetString(TargetsKey))]);
        Prefs.DeleteKey(TargetsKey);

        var name = Prefs.GetInt("ConsecutiveLossCount") == 0 ? "Level Started" : "Level Restart";
        GameHost.Current.Get<ISocialEvents>().LogAppEvent(name, [new("fb_level", level)]);
    }

    /// <summary>The tier at stake, or nothing while no Power Rush runs.</summary>
    public static AnalyticsParameter[] PowerRushTier() => PowerRushEventManager.Current?.EventData is null
        ? []
        : [new("event_thunder_tier", MetaIngameDataBridge.PowerRushTierBeforeLevel)];
}
