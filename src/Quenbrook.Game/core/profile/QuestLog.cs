/*
 * Reads the quests once as a JSON record and writes the whole record back after each change. Edits
 * made directly on Running are not stored until Replace or MarkRewarded saves.
 */
namespace Quenbrook;

/// <summary>Keeps the running quests in the local store.</summary>
internal sealed class QuestLog(CustomDataManager store)
{
    private const string Key = "QuestsFeature";

    public QuestsFeature Running { get; } = store.GetRecord<QuestsFeature>(Key);

    public void Replace(IEnumerable<QuestSaveData?> quests)
    {
        // OfType drops null entries, which the search in MarkRewarded could not handle.
        Running.QuestSaveData = [.. quests.OfType<QuestSaveData>()];
        Save();
    }

    public void MarkRewarded(string questId)
    {
        if (Running.QuestSaveData.Find(quest => quest.QuestData.Id == questId) is { } rewarded)
            rewarded.RewardGiven = true;
        Save();
    }

    private void Save() => store.SetString(Key, Json.Serialize(Running));
}
