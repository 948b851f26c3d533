namespace Quenbrook;

/// <summary>The row of in-game boosters on the bottom bar: which buttons it shows, and which of them answer.</summary>
internal sealed class BoosterPanel(LevelManager level)
{
    private static readonly BoostType[] Kinds =
        [BoostType.Shovel, BoostType.Hand, BoostType.ClearRowLR, BoostType.ClearColTB, BoostType.MeteorShower];

    private readonly BoosterPanelView view = new(level.Scene.Hud.BoosterRoom, level.Scene.Background);

    /// <summary>The buttons that can be used in this level.</summary>
    public List<BoostIcon> InGameBoosts { get; } = [];

    /// <summary>The player's progress, not the level's text, decides which in-game boosters a level offers.</summary>
    public void InitBoosts()
    {
        var progress = LocalDataManager.Instance.UserData.CurrentMatchThreeLevel;
        var table = LoadedGameConfigurations.Instance.BoosterConfig;
        var boosters = Kinds.Select(table.Find).OfType<BoosterData>().OrderBy(booster => booster.UnlockLevel).ToList();
        foreach (var booster in boosters)
            SetAvailable(booster.BoostType, progress >= booster.UnlockLevel);

        view.Clear();
        InGameBoosts.Clear();
        foreach (var booster in boosters.Where(booster => booster.UnlockLevel <= Math.Min(progress, level.currentLevel)))
        {
            var button = view.AddButton(booster);
            InGameBoosts.Add(button.Add(new BoostIcon(button)));
        }
        if (boosters.Find(booster => booster.UnlockLevel > progress) is { } next)
            view.AddButton(next).ShowLockedUntil(next.UnlockLevel);
        view.MarkFreePlaces();
    }

    public BoostIcon? GetBoostIconOfType(BoostType type) => InGameBoosts.Find(icon => icon.type == type);

    public void SetBoosterButtonsInteractable(bool interactable) =>
        InGameBoosts.ForEach(icon => icon.Button.Interactable = interactable);

    public void MarkSelected(BoostType type) => InGameBoosts.ForEach(icon => icon.Button.ShowSelected(icon.type == type));

    /// <summary>Locks every button but the selected one.</summary>
    public void LockBoosts() => LockAllBut(level.Boosters.ActivatedBoost);

    public void UnLockBoosts()
    {
        InGameBoosts.ForEach(icon => icon.UnLockBoost());
        view.UpdatBoosterVFX(bActivate: false, level.Tuning.boosterVFXPeriod);
    }

    /// <summary>Darkens all but the board, for a look at it from the continue offer.</summary>
    public void HighlightBoard() => LockAllBut(BoostType.None);

    public void NormalView() => UnLockBoosts();

    private void LockAllBut(BoostType spared)
    {
        foreach (var icon in InGameBoosts.Where(icon => icon.type != spared))
            icon.LockBoost();
        view.UpdatBoosterVFX(bActivate: true, level.Tuning.boosterVFXPeriod);
    }

    private void SetAvailable(BoostType kind, bool available)
    {
        if (!available)
            level.LC.boostsAvailable.Remove(kind);
        else if (!level.Boosters.IsBoostAvailable(kind))
            level.LC.boostsAvailable.Add(kind);
    }
}
