namespace Quenbrook;

/// <summary>The daily quests that are running.</summary>
internal sealed class QuestsFeature
{
    public List<QuestSaveData> QuestSaveData = [];
}
