/*
 * Runs the last step of the level's start, begun by PreLevelBoosters once its own boosters are
 * placed. corCreateNPCPlanePowerups fetches the tier's rewards; with any to deliver, Fly blocks
 * dragging, plays the PlaneView through its steps and turns one random item per reward. Without
 * any, the search for possible combines starts at once. Either way pausing is allowed at the end.
 */
namespace Quenbrook;

/// <summary>Flies the power-ups of the player's Power Rush tier onto the first board, and then hands the board over.</summary>
internal sealed class PowerupPlane(LevelManager level)
{
    private List<ItemsTypes> NPCPlanePowerupDropList = [];

    private LevelTuning Tuning => level.Tuning;

    /// <summary>Stays true after the drop, for the rest of the attempt.</summary>
    public bool IsNPCPlaneAnimPending() => NPCPlanePowerupDropList.Count > 0;

    public IEnumerator<Wait> corCreateNPCPlanePowerups()
    {
        // On a replay, or with no event running, the list stays empty and no plane comes.
        if (PowerRushEventManager.Current is { } rush && !MetaIngameDataBridge.IsLevelReplay)
            NPCPlanePowerupDropList = rush.GetTierRewards();

        if (IsNPCPlaneAnimPending())
            yield return Wait.For(Fly());
        else
            AI.THIS.StartCoroutine_CheckPossibleCombine();
        level.Scene.Hud.CanPause = true;
    }

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.NextFrame;
        level.gameStatus = GameState.NPCPlaneAnim;
        // Waits for a tutorial step or another holder of dragBlocked to finish before taking the
        // block itself; otherwise the release at the end of Fly would also undo theirs.
        yield return Wait.While(() => APFtueManager.Instance.IsStepPending() || level.dragBlocked);
        level.dragBlocked = true;
        yield return Wait.Seconds(Tuning.delayNPCPlane);

        var plane = level.Scene.Effects.Add(new PlaneView());
        yield return Wait.For(plane.MoveIn());
        yield return Wait.For(plane.Open());
        // Picked only now, with dragging blocked. Zip stops at the shorter list, so with three
        // rewards and two suitable items only two are dropped.
        var items = level.Queries.GetRandomItems(NPCPlanePowerupDropList.Count, bIgnoreZeroProbColors: true);
        foreach (var (item, powerup) in items.Zip(NPCPlanePowerupDropList))
        {
            SoundBase.PlayOneShot(Sounds.planeDrop, maxConcurrent: 1);
            yield return Wait.For(plane.Drop(ItemArt.Special(powerup), item.WorldPosition, Tuning));
            item.PlayEffect(ItemEffects.PowerupForming);
            // Turned after the drop has landed, so the special appears where the picture arrives.
            level.Boosters.Placement.Turn(item, powerup, bUpdatePLUODelta: true);
            AI.THIS.ClearHintBorder();
        }
        yield return Wait.For(plane.Close());
        yield return Wait.For(plane.MoveOut());

        plane.Destroy();
        level.dragBlocked = false;
        AI.THIS.OnNPCPlaneAnimFinish();
        level.gameStatus = GameState.Playing;
    }
}
