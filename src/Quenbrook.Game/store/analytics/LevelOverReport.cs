/*
 * Turns one attempt's statistics into a set of events, built for a single Send call by
 * CustomAnalyticsEvent once its service is ready. Every attempt sends its statistics, the common
 * attributes and a social event; a win, a win at level 10 and a continued attempt each add more.
 * The parameters that several events share are built once as fields, so those events carry the
 * same values.
 */
namespace Quenbrook;

/// <summary>Reports one finished attempt to the analytics, attribution and social services.</summary>
internal sealed class LevelOverReport(IAnalytics analytics, EventLevelOverEventArgs attempt)
{
    private const string ContinuedEvent = "event_conv_plus_five";

    private readonly ISocialEvents social = GameHost.Current.Get<ISocialEvents>();
    private readonly AnalyticsParameter level = new("level_id", attempt.LevelId);
    private readonly AnalyticsParameter result = new("level_win", attempt.LevelWon);
    private readonly AnalyticsParameter[] continues =
    [
        new("retry_count", attempt.RetryAttempt),
        new("gems_spent", attempt.RetryCoinsSpent),
        new("retry_adWatch", attempt.RetryAdWatch),
    ];

    public void Send(string eventName, IReadOnlyList<AnalyticsParameter> common)
    {
        var won = attempt.LevelWon == "won";
        analytics.LogEvent(eventName, Statistics());
        // The player's attributes go out as an event of their own, with the suffix "_common",
        // rather than in front of the statistics. The list is empty if the caller left them out.
        analytics.LogEvent(eventName + "_common", common);
        if (won)
            SendAttribution(eventName);
        social.LogAppEvent(eventName, [level, result, .. continues]);

        // Sent on each win at level 10, replays included, since LevelReplay is not consulted.
        if (won && attempt.LevelId == 10)
            analytics.LogEvent("event_conv_level_ten", common);
        // This does not depend on the result: an attempt that was continued and then lost is
        // reported too.
        if (attempt.RetryAttempt >= 1)
            SendContinued();
    }

    private void SendAttribution(string eventName)
    {
        // The dictionary is created anew on each call, so adding the level here changes nothing
        // shared. Without a player it holds the level alone.
        var values = CustomAnalyticsEvent.CommonAttributionParams();
        values["level_id"] = Util.ToString(attempt.LevelId);
        GameHost.Current.Get<IAttribution>().SendRichEvent(eventName, values);
    }

    private void SendContinued()
    {
        analytics.LogEvent(ContinuedEvent, [.. continues, level, result]);
        social.LogAppEvent("fb_mobile_spent_credits", [new("fb_content_type", ContinuedEvent)]);
        // Here the result travels under the event's own name instead of "level_win".
        social.LogAppEvent(ContinuedEvent, [.. continues, level, new(ContinuedEvent, attempt.LevelWon)]);
    }

    /// <summary>
    /// Boosters that were not used are left out; two shovels, for instance, give
    /// "booster_used_Shovel" with the value 2. The Power Rush tier is added only when the attempt
    /// is no replay and the event has data.
    /// </summary>
    private AnalyticsParameter[] Statistics() =>
    [
        .. attempt.BoostersUsed.Where(use => use.Count > 0)
            .Select(use => new AnalyticsParameter($"booster_used_{use.Item}", use.Count)),
        level,
        result,
        new("skill_points", attempt.SkillPoints),
        new("limit_left_percentage", attempt.TimeMoveLeft),
        new("powerups_generated", attempt.PowerupGenerated),
        new("powerups_detonated", attempt.PowerupDetonated),
        new("powerups_combos_detonated", attempt.PowerupCombosDetonated),
        new("percent_target_left", attempt.PercentTargetLeft),
        new("reshuffle_count", attempt.ReshuffleCount),
        new("total_score_made", attempt.TotalScore),
        new("gems_earned", attempt.BounsReward),
        .. continues,
        new("skill_level", attempt.SkillLevel),
        new("time_spent", attempt.TotalTimeSpent),
        new("level_difficulty", attempt.LevelDifficulty.ToLowerInvariant()),
        new("extra_moves", attempt.extra_moves),
        .. attempt.LevelReplay ? [] : LevelStartReport.PowerRushTier(),
        new("level_replay", attempt.LevelReplay.ToString()),
    ];
}
