namespace Quenbrook;

/// <summary>The boosters of a running level: those that are placed at its start, and the one that the player has selected.</summary>
internal sealed class LevelBoosters(LevelManager level)
{
    private const int Vertical = 1;

    /// <summary>The in-game booster that the next press on the board uses.</summary>
    public BoostType ActivatedBoost { get; set; } = BoostType.None;

    public void InitBoosts() => ActivatedBoost = BoostType.None;

    public void ActivateBoosterShovel(Square sq) => Use();

    public void ActivateBoosterClearLine(Square sq, eClearLine cLtype) => Use();

    public void ActivateBoosterMeteorShower(Square sq) => Use();

    public void ActivateBoosterRandomColor(Square sq) => Use();

    /// <summary>Finishes the start of the level once the first board has settled.</summary>
    public IEnumerator<Wait> corSetPreBoosts(float delay)
    {
        yield return Wait.While(() => APFtueManager.Instance.IsStepPending() || level.dragBlocked);
        AI.THIS.StartCoroutine_CheckPossibleCombine();
        level.Scene.Hud.CanPause = true;
    }

    /// <summary>Places the specials that come with a bought continue.</summary>
    public void SetContinueBoosts() =>
        level.Result.GetContinueConfingNew().Boosts.ForEach(kind => SetBoost(kind, 1, -1, bUpdatePLUODelta: false));

    public void HighlightBoard() => level.Scene.Background.Picture.Tint = Theme.Ink;

    public void NormalView() => level.Scene.Background.Picture.Tint = Colour.White;

    /// <summary>Gives a board without a move one striped special.</summary>
    public void PlaceRescueStripe() => SetBoost(BoostType.Stripes, 1, Vertical, bUpdatePLUODelta: false);

    /// <summary>Turns random plain items into a booster's special.</summary>
    /// <param name="forcedSubType">For stripes: 1 for vertical, 0 for horizontal, negative to leave it to chance.</param>
    public void SetBoost(BoostType bt, int boostCount, int forcedSubType, bool bUpdatePLUODelta)
    {
        foreach (var item in level.Queries.GetRandomItems(boostCount, bIgnoreZeroProbColors: true))
        {
            var special = SpecialOf(bt, forcedSubType);
            (item.nextType, item.boost) = (special, true);
            item.ChangeType();
            if (bUpdatePLUODelta)
                level.Difficulty.UpdatePrelevelPowerupPLUODelta(special);
        }
    }

    private static ItemsTypes SpecialOf(BoostType booster, int forcedSubType) => booster switch
    {
        BoostType.Explosive => ItemsTypes.EXPLOSIVE,
        BoostType.Rainbow => ItemsTypes.RAINBOW,
        BoostType.Firecrackers => ItemsTypes.FIRECRACKER,
        BoostType.TNTs => ItemsTypes.TNT,
        _ when (forcedSubType < 0 ? Chance.Range(0, 2) : forcedSubType) == Vertical => ItemsTypes.VERTICAL_STRIPPED,
        _ => ItemsTypes.HORIZONTAL_STRIPPED,
    };

    private void Use()
    {
        ActivatedBoost = BoostType.None;
        APFtueManager.Instance.OnItemTapped();
        AI.THIS.OnMove();
    }
}
