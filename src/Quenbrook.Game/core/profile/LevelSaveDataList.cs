namespace Quenbrook;

/// <summary>The results of the levels, indexed by level number. Entry 0 stands for no level.</summary>
internal sealed class LevelSaveDataList
{
    public List<LevelSaveDataInfo> SaveDataList = [new(), new()];

    /// <summary>
    /// A level's entry. The list can lag behind the level number, which rises before the reward screen books the stars,
    /// so any entries that are missing up to this one are added first.
    /// </summary>
    public LevelSaveDataInfo Of(int level)
    {
        while (SaveDataList.Count <= level)
            SaveDataList.Add(new LevelSaveDataInfo());
        return SaveDataList[level];
    }
}
