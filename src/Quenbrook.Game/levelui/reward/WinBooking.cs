/*
 * Compares the win with the saved result, then updates stars, score, quests, events and gems in
 * turn. The steps stand between ResetUpdateRequestCount and SyncPendingData, so a new booking step
 * belongs before that last call.
 */
namespace Quenbrook;

/// <summary>Books everything that a won level earns, in one pass and one upload.</summary>
internal static class WinBooking
{
    private static UserData Player => LocalDataManager.Instance.UserData;

    private static CustomDataManager Store => CustomDataManager.Instance;

    public static void Book(int stars, int score, int coins)
    {
        Store.ResetUpdateRequestCount();
        var level = MetaIngameDataBridge.LevelToPlay;
        // Only an improvement counts: 3 stars over a saved 2 give 1, and a result equal to or
        // below the saved one gives 0. It is worked out before AddStars is called for this level.
        var newStars = Math.Max(0, stars - Player.LevelSaveDataList.Of(level).Stars);
        if (newStars > 0 && StarTournamentManager.Instance.CurrentTournament is not null)
            StarTournamentManager.Instance.UpdateTournamentStars(newStars);

        MetaIngameDataBridge.LevelCompleted = true;
        MetaIngameDataBridge.StarsEarned = stars;
        MetaIngameDataBridge.AdditionalStars = newStars;
        Player.AddLevelScore(score);
        if (newStars > 0)
        {
            Player.AddStars(level, newStars);
            LeaderboardDBManager.PushScore();
        }
        DailyQuestManager.Current?.UpdateQuestTarget();
        ClanChestEventManager.Instance.AddStars(newStars);

        MetaIngameDataBridge.LevelRewardCoins = coins;
        MetaIngameDataBridge.LevelReward = new GenericRewardData();
        Player.AddCoins(coins);
        // LevelGoalsPopup lowers the tier when play starts and stores the earlier one. A win
        // therefore builds on the stored value: starting at tier 2 leads to ChangeTier(3).
        if (PowerRushEventManager.Current is { EventData: not null, EventStartedInBetweenLevel: false } rush
            && !MetaIngameDataBridge.IsLevelReplay)
            rush.ChangeTier(MetaIngameDataBridge.PowerRushTierBeforeLevel + 1);
        Store.SyncPendingData();
    }
}
