namespace Quenbrook;

/// <summary>The player's daily quests.</summary>
internal sealed class DailyQuestManager : IRefreshData
{
    public static DailyQuestManager? Current => GameHost.Current.Find<DailyQuestManager>();

    /// <summary>Takes what the level has counted.</summary>
    public void UpdateQuestTarget() => MetaIngameDataBridge.ClearItemsCollectionData();

    public void OnRefreshData() => GameHost.Current.Withdraw<DailyQuestManager>();
}
