namespace Quenbrook;

/// <summary>The player's daily quests.</summary>
internal sealed class DailyQuestManager : IRefreshData
{
    public static DailyQuestManager? Current => GameHost.Current.Find<DailyQuestManager>();

    public void OnRefreshData() => GameHost.Current.Withdraw<DailyQuestManager>();
}
