namespace Quenbrook;

/// <summary>The pool of daily quests: the text "QUEST_CONFIG".</summary>
internal sealed class QuestConfigData
{
    public List<QuestData> Quests = [];
    public int QuestSlots;
    public int MinLevelReq;
}
