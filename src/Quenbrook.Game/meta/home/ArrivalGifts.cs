/*
 * Picks at most one gift per check and opens the infinite lives popup for it. Home arrival calls
 * one check after a level that earned stars, and the other after a launch or an unfinished level.
 * Each looks for its own gift first and falls back to the weekly one, which is for a player who
 * has no lives but plenty of boosters.
 */
namespace Quenbrook;

/// <summary>The infinite lives that can wait on the home screen: for a level, for coming back, or for being out of lives.</summary>
internal static class ArrivalGifts
{
    private const string WeekKey = "BoosterBasedInfiniteLivesWeek";

    private static InfiniteLivesConfig Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs.InfiniteLivesConfig;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public static void InfiniteLivesRewardCheckOnLevelCompletion()
    {
        // The current level is the one to play next, so the level just finished is one below it.
        var completed = Player.CurrentMatchThreeLevel - 1;
        if (Config.InfiniteLivesLevelList.Find(entry => entry.LevelNumber == completed) is not { } gift)
        {
            GiveWeeklyGift();
            return;
        }

        Give(new GenericRewardData { InfiniteLivesDuration = gift.Duration }, "strCongratulations");
        CustomAnalyticsEvent.LogEvent("event_level_infinitelives", [new("levelID", completed), new("infinite_lives", gift.Duration)]);
    }

    public static void InfiniteLivesRewardCheckOnReturning(bool tutorialRuns)
    {
        // With no stored session end, the time away is null, every comparison below is false, and
        // no returning gift is earned. The key is deleted at once so that one absence counts once,
        // even when a tutorial holds back the gift.
        var away = Time.UtcNow - FileTime.ReadUtc(Prefs.GetString(NotificationManager.SessionEndKey));
        Prefs.DeleteKey(NotificationManager.SessionEndKey);
        // The longest absence reached wins: with entries at 100 and 500 seconds, 300 seconds away
        // earns the first and 900 the second.
        var earned = Config.ReturningPlayerRewardList
            .Where(entry => entry.DeactiveDuartion <= away?.TotalSeconds)
            .MaxBy(entry => entry.DeactiveDuartion);
        if (earned is not { RewardData: var reward } || tutorialRuns)
        {
            GiveWeeklyGift();
            return;
        }

        Give(reward, "strWelcomeBack");
        var parameters = reward.AnalyticsParameters("coins_earned");
        if (reward.InfiniteLivesDuration > 0)
            parameters.Add(new("infinite_lives", reward.InfiniteLivesDuration));
        CustomAnalyticsEvent.LogEvent("event_returning_player_reward", parameters);
    }

    private static void GiveWeeklyGift()
    {
        var (needed, week) = (Config.BoosterCountToActivateWeeklyInfiniteLives, Utility.GetCurrentWeekOfYear());
        // Without a lives manager the pattern fails, so the player doesn't count as stranded.
        var isStranded = LivesManager.Instance is { LivesCount: 0, IsInfiniteActive: false };
        // A configured count of zero or less turns the weekly gift off.
        if (!isStranded || needed <= 0 || Player.AllBoosterQuantity() < needed || Prefs.GetInt(WeekKey) == week)
            return;

        Give(new GenericRewardData { InfiniteLivesDuration = Config.BoosterCountInfiniteLivesDuration }, "strGetFreeLives");
        // Storing the week is what stops a second gift when the next check falls in the same week.
        Prefs.SetInt(WeekKey, week);
        CustomAnalyticsEvent.LogEvent("event_excess_boosters", [new("infinite_lives", Config.BoosterCountInfiniteLivesDuration)]);
    }

    private static void Give(GenericRewardData reward, string titleId) =>
        PopupManager.Instance.OpenPopup(eGamePopups.INFINITE_LIVES_REWARD_POPUP, [reward, LanguageManager.Text(titleId)]);
}
