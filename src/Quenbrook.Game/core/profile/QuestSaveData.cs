namespace Quenbrook;

/// <summary>A running quest and the player's progress in it.</summary>
internal sealed class QuestSaveData
{
    public int SlotId;
    public string EndTimeStamp = "";
    public QuestData QuestData = new();
    public int CurrentTargetCount;
    public bool RewardGiven;

    public bool IsQuestCompleted() => CurrentTargetCount >= QuestData.TargetCollection;
}
