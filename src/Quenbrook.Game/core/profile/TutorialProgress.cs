namespace Quenbrook;

/// <summary>How much of the tutorials the player has seen.</summary>
internal sealed class TutorialProgress(CustomDataManager store)
{
    private readonly Stored<int> menuStages = store.IntField("FtueStagesCompleted");
    private readonly Stored<bool> finished = store.FlagField("IsFtueCompleted");

    public int MenuStages => menuStages.Value;

    public int LevelStages { get; } = store.GetInt("APFtueStagesCompleted", 0);

    public UnforcedFtueSaveData Unforced { get; } = new(store);

    public void CompleteMenuStages(int count)
    {
        menuStages.Value = count;
        store.SyncPendingData();
    }

    /// <summary>Once the answer has been no it stays no, so that a longer script never drags a veteran back in.</summary>
    public bool IsRunning()
    {
        if (!finished.Value && MenuStages >= LoadedGameConfigurations.Instance.FtueConfig.StagesData.Count)
            finished.Value = true;
        return !finished.Value;
    }
}
