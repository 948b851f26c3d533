/*
 * Holds the boosters for the level's start and places them in one pass. corSetPreBoosts waits for
 * a free board, blocks dragging, lets SetPreBoosts move the choices from MetaIngameDataBridge into
 * preBoostsActivated and place them, and then starts the plane's routine. The bridge is emptied on
 * the way, so the same choices are not spent again.
 */
namespace Quenbrook;

/// <summary>Spends the boosters that were chosen before the level and puts their specials on its first board.</summary>
internal sealed class PreLevelBoosters(LevelManager level, BoosterPlacement placement, PowerupPlane plane)
{
    private const float AdmiringSeconds = 1;

    private readonly List<BoostType> preBoostsActivated = [];

    public bool IsPreBoostActive(BoostType type) => preBoostsActivated.Contains(type);

    public void ActivatePreBoost(BoostType type)
    {
        // Keeps the list free of duplicates, so one kind is placed and spent once per pass.
        if (!IsPreBoostActive(type))
            preBoostsActivated.Add(type);
    }

    public void DeactivatePreBoost(BoostType type) => preBoostsActivated.Remove(type);

    public void ClearPreBoostsActivated() => preBoostsActivated.Clear();

    /// <summary>
    /// Looks at the bridge too, because SetPreBoosts copies the choices into the list only later.
    /// </summary>
    public bool HasPreBoosts() => preBoostsActivated.Count > 0
        || MetaIngameDataBridge.PreGameBoosterList.Count > 0
        || MetaIngameDataBridge.FreeBooster != BoostType.None;

    /// <summary>Finishes the start of the level once the first board has settled.</summary>
    public IEnumerator<Wait> corSetPreBoosts(float delay)
    {
        yield return Wait.While(() => APFtueManager.Instance.IsStepPending() || level.dragBlocked);
        if (HasPreBoosts())
        {
            level.dragBlocked = true;
            yield return Wait.Seconds(level.Tuning.preboostCreationDelay + delay);
            if (SetPreBoosts())
                yield return Wait.Seconds(AdmiringSeconds);
            level.dragBlocked = false;
        }

        // Runs with or without boosters, since the plane's routine is also what enables pausing.
        level.StartRoutine(plane.corCreateNPCPlanePowerups());
    }

    /// <returns>Whether there was any booster to place.</returns>
    public bool SetPreBoosts()
    {
        // Leaves the choices in the bridge untouched when the board has already run out of matches
        // in this attempt.
        if (level.Stats.nNoMoreMatchesCount > 0)
            return false;

        // Remembered before the bridge is reset, because the loop below needs it to tell the free
        // booster from the paid ones.
        var free = MetaIngameDataBridge.FreeBooster;
        ClearPreBoostsActivated();
        foreach (var kind in MetaIngameDataBridge.PreGameBoosterList.Append(free).Where(kind => kind != BoostType.None))
            ActivatePreBoost(kind);
        MetaIngameDataBridge.ClearPregameBoosterList();
        MetaIngameDataBridge.FreeBooster = BoostType.None;

        // If Rainbow is both chosen and free, the list holds it once and it equals free, so it is
        // placed once and nothing is taken from the player's stock.
        foreach (var kind in preBoostsActivated)
            Place(kind, isFree: kind == free);
        // Must be read before the list is cleared, or the caller would skip its pause for admiring
        // the specials.
        var any = preBoostsActivated.Count > 0;
        ClearPreBoostsActivated();
        return any;
    }

    /// <summary>
    /// A free booster is recorded as used like the others but not taken from the stock. A combined
    /// kind is spent as one booster, though it places two specials.
    /// </summary>
    private void Place(BoostType kind, bool isFree)
    {
        level.Stats.boostersUsedList.Add(new(kind, 1));
        if (!isFree)
            LevelBoosters.SpendBoost(kind);
        foreach (var (special, count) in BoostProduct.GetBoostSubcount(kind))
            placement.SetBoost(special, count, BoosterPlacement.AnyDirection, bUpdatePLUODelta: true);
    }
}
