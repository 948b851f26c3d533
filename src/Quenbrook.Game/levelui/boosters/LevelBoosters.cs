namespace Quenbrook;

/// <summary>The boosters of a running level: which ones it offers, the one that the player has selected, and its use.</summary>
internal sealed class LevelBoosters
{
    private readonly LevelManager level;
    private BoostType activatedBoost = BoostType.None;

    public LevelBoosters(LevelManager level)
    {
        this.level = level;
        Panel = new BoosterPanel(level);
        Placement = new BoosterPlacement(level);
        Plane = new PowerupPlane(level);
        PreLevel = new PreLevelBoosters(level, Placement, Plane);
    }

    public BoosterPanel Panel { get; }

    public BoosterPlacement Placement { get; }

    public PreLevelBoosters PreLevel { get; }

    public PowerupPlane Plane { get; }

    /// <summary>The in-game booster that the next press on the board uses. Clearing it during play spends the booster.</summary>
    public BoostType ActivatedBoost
    {
        get => activatedBoost;
        set
        {
            if (value == BoostType.None && activatedBoost != BoostType.None && level.GameStatus == GameState.Playing)
                SpendBoost(activatedBoost);
            Select(value);
        }
    }

    public static void SpendBoost(BoostType bt)
    {
        LocalDataManager.Instance.UserData.RemoveBooster(bt, 1);
        MetaIngameDataBridge.UpdateBoosterUsed(bt, 1);
    }

    /// <summary>Puts the selected booster back without spending it.</summary>
    public void UnCheckBoost() => Select(BoostType.None);

    public bool IsBoostAvailable(BoostType type) => level.LC.boostsAvailable.Contains(type);

    public List<BoostType> NumOfInGameBoostersAvailable() => level.LC.boostsAvailable.FindAll(LevelManager.IsInGameBoostType);

    /// <summary>How many in-game boosters the level before this one had: those that it lists and that were unlocked.</summary>
    public int PrevLevelInGameBoosterUnlocked() => level.currentLevel > 1
        ? LevelPreview.LoadDataFromLocal(level.currentLevel - 1).BoostsAvailable.Count(kind =>
            LevelManager.IsInGameBoostType(kind)
            && LoadedGameConfigurations.Instance.BoosterConfig.Find(kind)?.UnlockLevel < level.currentLevel)
        : 0;

    public void ActivateBoosterShovel(Square sq) => Apply(new ShovelView(), view => new ShovelBoost(view, sq));

    public void ActivateBoosterClearLine(Square sq, eClearLine cLtype) =>
        Apply(new SweepView(), view => new SweepBoost(view, sq, cLtype));

    public void ActivateBoosterMeteorShower(Square sq) =>
        Apply(new ShowerView(), view => new ShowerBoost(view, sq, level.Tuning.MSS));

    private void Select(BoostType kind)
    {
        activatedBoost = kind;
        if (kind == BoostType.None)
            Panel.UnLockBoosts();
        else
            Panel.LockBoosts();
        Panel.MarkSelected(kind);
    }

    private void Apply<TView>(TView view, Func<TView, BoostAnimation> effect) where TView : SortingGroup
    {
        level.dragBlocked = true;
        (view.SortingLayer, view.SortingOrder) = (SortingLayers.UI, level.Tuning.sortingOrderBoostEffect);
        level.Scene.Effects.Add(view).Add(effect(view));
        ActivatedBoost = BoostType.None;
        APFtueManager.Instance.OnItemTapped();
        AI.THIS.OnMove();
    }
}
