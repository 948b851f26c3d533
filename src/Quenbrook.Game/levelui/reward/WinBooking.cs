namespace Quenbrook;

/// <summary>Books everything that a won level earns, in one pass and one upload.</summary>
internal static class WinBooking
{
    private const string OfflineStarsKey = "StarsCollectedOffline";
    private const string ChestEventKey = "ClanChestEventID";

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static CustomDataManager Store => CustomDataManager.Instance;

    public static void Book(int stars, int score, int coins)
    {
        Store.ResetUpdateRequestCount();
        var level = MetaIngameDataBridge.LevelToPlay;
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
            LeaderboardDBManager.Instance.PushScore();
        }
        DailyQuestManager.Current?.UpdateQuestTarget();
        BookClanChestStars(newStars);

        MetaIngameDataBridge.LevelRewardCoins = coins;
        MetaIngameDataBridge.LevelReward = new GenericRewardData();
        Player.AddCoins(coins);
        if (PowerRushEventManager.Current is { EventData: not null, EventStartedInBetweenLevel: false } rush
            && !MetaIngameDataBridge.IsLevelReplay)
            rush.ChangeTier(MetaIngameDataBridge.PowerRushTierBeforeLevel + 1);
        Store.SyncPendingData();
    }

    private static void BookClanChestStars(int newStars)
    {
        if (ClanChestEventManager.Instance.m_currentEventInfo is not { IsEventRunning: true } chest)
            return;
        if (!Utility.CheckInternet || ClanManager.Instance.MyClan is not { } clan)
        {
            Store.SetInt(OfflineStarsKey, Store.GetInt(OfflineStarsKey) + newStars);
            return;
        }

        var stars = newStars + (Store.GetString(ChestEventKey) == chest.m_eventId ? Store.GetInt(OfflineStarsKey) : 0);
        if (chest.IsTargetAchieved || stars < 1)
            return;
        ClanChestEventManager.Instance.UpdateClanChestStars(clan.ClanId, stars, () =>
        {
            Store.SetInt(OfflineStarsKey, 0);
            CustomAnalyticsEvent.LogEvent("team_giftbox_star_contribution",
            [
                new("team_chest_event_id", chest.m_eventId),
                new("team_chest_week_id", chest.m_eventWeekId),
                new("team_name", clan.ClanName),
                new("team_stars_contributed", stars),
            ]);
        });
    }
}
