/*
 * Connects one saved quest to its card. QuestScreen calls UpdateStatusOfQuest on each refresh,
 * which keeps the quest and the screen for the button's later click. Collecting marks the quest,
 * stores that in the profile, adds the coins and then has the screen refresh its panels.
 */
namespace Quenbrook;

/// <summary>One slot of the quest screen. Its button collects a completed quest, and otherwise leads to the current level.</summary>
internal sealed class QuestPanelHandler(QuestPanelView view)
{
    private QuestSaveData? qSaveData;
    private QuestScreen? qScreenRef;

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <returns>Whether the panel shows, with work or a reward left.</returns>
    public bool UpdateStatusOfQuest(QuestSaveData? quest, ItemsNamePicData table, QuestScreen screen)
    {
        (qSaveData, qScreenRef) = (quest, screen);
        // A completed quest stays visible until its reward is collected.
        view.Active = quest is not null && !(quest.IsQuestCompleted() && quest.RewardGiven);
        if (quest is null || !view.Active)
            return false;

        var target = quest.QuestData.TargetCollection;
        // Capped at the target, so 25 of 20 shows as 20 of 20.
        view.Progress.Show(Math.Min(quest.CurrentTargetCount, target), target);
        view.ShowReward(quest.QuestData.Reward.CoinReward, canBeCollected: quest.IsQuestCompleted());
        (view.Picture.Sprite, view.Message.Text) = Describe(quest.QuestData, table);
        return true;
    }

    public void OnRewardBttn()
    {
        // Ignores a click with no quest, and a second click after the reward was taken.
        if (qSaveData is not { RewardGiven: false } quest)
            return;

        if (!quest.IsQuestCompleted())
        {
            HomeScreen.Instance.PlayCurrentLevel();
            return;
        }

        // After a login the profile holds a copy of the quest, and the manager would save its own over that.
        quest.RewardGiven = true;
        // Stored before AddCoins, so that its forced sync comes after the quest is marked in the
        // profile too.
        Player.GiveQuestReward(quest);
        var coins = quest.QuestData.Reward.CoinReward;
        Player.AddCoins(coins, dontUpdateMainUI: true, forceSync: true);
        PopupManager.Instance.OpenPopup(eGamePopups.GENERIC_PREMIUM_REWARD, [coins]);
        // The quest now counts as collected, so the refresh hides this panel and updates the
        // banner and the inbox indicator.
        qScreenRef?.UpdateQuests();
    }

    /// <summary>
    /// Uses the entry that the quest names, and otherwise the general picture and text for its
    /// type.
    /// </summary>
    private static (Sprite? Picture, string Message) Describe(QuestData quest, ItemsNamePicData table)
    {
        var count = quest.TargetCollection;
        if (table.Find(quest) is { } entry)
        {
            var textId = quest.ItemType == eQuestItemType.BOOSTERS ? "strUseXItem" : "strDestroyXItem";
            return (entry.Sprite, LanguageManager.Text(textId, count, LanguageManager.Text(entry.StringID)));
        }

        // The first arm catches a named item that the table does not list. It gets no picture and
        // no text, since the general wording would promise that anything counts.
        return quest.ItemType switch
        {
            _ when quest.ItemToCollect != DailyQuestManager.ANY_ITEM => (null, ""),
            eQuestItemType.POWERUPS => (GameItemsNamePics.AnyPowerup, LanguageManager.Text("strDestroyXPowerups", count)),
            eQuestItemType.BOOSTERS => (GameItemsNamePics.AnyBooster, LanguageManager.Text("strUseXBoosters", count)),
            _ => (GameItemsNamePics.AnyColour, LanguageManager.Text("strDestroyXColors", count)),
        };
    }
}
