/*
 * Takes one item from a requested hit to its removal from the board. Request turns away hits that
 * must not count, then either damages what holds the item or starts DestroyCor. That routine keeps
 * a fixed order: free the square, wait for the blast, play the break, fuse or sweep, book the
 * results in Finish, wait for the picture, then create any replacement and destroy the item.
 * item.Destroying bars a second start, and item.powerupProcessed marks a power-up whose own effect
 * must not be set off here.
 */
using static Quenbrook.Protocol.ItemsTypes;

namespace Quenbrook;

/// <summary>An item's destroy sequence: the blast reaches it, it breaks or goes off, counts, and leaves or is replaced.</summary>
internal sealed class ItemDestruction(Item item)
{
    /// <summary>
    /// A charge's destroy clip swells to 1.5 in this time and then fades, so the effect takes over
    /// when the picture is largest.
    /// </summary>
    private const float FuseSeconds = 0.1f;
    private const float ReplacementRaise = 3;

    private ItemExplB? breakEffect;

    public BlastShake Shake { get; } = new(item);

    /// <summary>The item that a rainbow was swapped with, which decides what its sweep does.</summary>
    public Item? DestroyColor_ItemSwapped { get; set; }

    private LevelManager Level => item.Level;

    /// <summary>
    /// Keeps the match that forms a power-up from setting it off at once: one formed in move 5,
    /// combo 2 ignores hits until either number changes.
    /// </summary>
    private bool WasJustFormed => Item.IsTypePowerup(item.currentType)
        && item.createdFromNextTypeAtPlayerOpId == Level.playerOpID && item.createdFromNextTypeAtCombo == Level.combo;

    public void Request(DestroyRequest request)
    {
        if (item.bDestroyed)
            return;

        // Stands before the checks below, so a hit that they turn away still updates the blast.
        Shake.UpdateBlastParams(request.BlastSq, request.BlastType);
        var alreadyHit = !Item.IsIngredientOrSpecial(item.currentType) && item.square.HadAHitInCurrentFall();
        if (alreadyHit || item.Destroying || WasJustFormed)
            return;

        item.dragThis = false;
        if (item.square.DestroyWillRemoveItem())
            item.StartRoutine(DestroyCor(request));
        else
            HitTheCage(request);
    }

    private void HitTheCage(DestroyRequest request)
    {
        // The item stays, and must not fly to this match's special when it is destroyed later on.
        item.pwrupFormationCoords = null;
        if (request.SendBlockHit)
            item.square.DestroyBlock(false, request.ByPowerup, Item.ColorOnSquare, request.BlastSq, request.BlastType, true);
    }

    private IEnumerator<Wait> DestroyCor(DestroyRequest request)
    {
        // Set before the first wait, so further requests return early while this one is under way.
        item.Destroying = true;
        item.LeaveSquare();
        yield return Wait.For(Shake.AwaitBlast());

        if (item.currentType == SPECIAL && SurvivesHit(request))
            yield break;

        if (item.currentType is EXPLOSIVE or FIRECRACKER or TNT)
            yield return Wait.For(BurnFuse());
        else if (item.currentType == RAINBOW && !item.powerupProcessed)
            yield return Wait.For(new RainbowSweep(item, DestroyColor_ItemSwapped).Run());
        else
            Break(request);

        Finish(request);
        do
        {
            // Other kinds wait for one end of frame. A plain item also waits for its clip: both
            // ways through Break for it start one that sets animationFinished, or this loop would
            // not end.
            yield return Wait.EndOfFrame;
        }
        while (item.currentType == NONE && !item.Look.Animator.animationFinished);

        if (item.nextType != NONE)
            CreateReplacement();
        item.DestroyImmediate();
        Level.OnItemDestroyed(item.COLOR, item.currentType, item.square);
    }

    private bool SurvivesHit(DestroyRequest request)
    {
        if (item.siInst!.ProcessSpecialItemHit(out var tookHit, request.ByPowerup, request.MatchClr))
            return false;

        Shake.Stop();
        item.Destroying = false;
        // LeaveSquare ran before the wait, so a survivor has to be put back into its square.
        item.square.item = item;
        if (tookHit && request.SendBlockHit)
            item.square.DestroyBlock(false, request.ByPowerup, request.MatchClr, null, eBlastType.none, false);
        return true;
    }

    private IEnumerator<Wait> BurnFuse()
    {
        item.Look.Animator.PlayDestroyAnimation();
        if (!item.powerupProcessed)
        {
            var (effect, delay) = item.currentType switch
            {
                EXPLOSIVE => (BlastEffects.Explosive, Level.Tuning.delayEffectExplosive),
                FIRECRACKER => (BlastEffects.Firecracker, Level.Tuning.delayEffectFirecracker),
                _ => (BlastEffects.TNT, Level.Tuning.delayEffectTNT),
            };
            yield return Wait.Seconds(FuseSeconds);
            item.PlayEffect(effect);
            GameFieldAnim.inst.ShakeGrid(item.currentType);
            yield return Wait.Seconds(delay);
        }

        if (item.currentType == TNT)
            item.PlayEffect(BlastEffects.BarrelBurst);
    }

    private void Break(DestroyRequest request)
    {
        // The order of the cases matters. Rainbows and layered items get no clip here, and stripes
        // and ingredients are taken before the formation test, so they pop in place even with
        // coordinates set.
        switch (item.currentType)
        {
            case RAINBOW or SPECIAL:
                return;
            case VERTICAL_STRIPPED or HORIZONTAL_STRIPPED when !item.powerupProcessed:
                GameFieldAnim.inst.ShakeGrid(item.currentType);
                break;
            case VERTICAL_STRIPPED or HORIZONTAL_STRIPPED or INGREDIENT:
                break;
            // Matches only when the coordinates are not null. An item already on the forming
            // square gets a zero offset, which makes PlayFormation swell it instead of shrinking
            // it.
            case var _ when item.pwrupFormationCoords is var (col, row):
                item.Look.Animator.PlayFormation(Level.GetSquare(col, row)!.Position - item.square.Position);
                return;
            default:
                breakEffect = Level.BreakEffects.GetExplBFromPool();
                breakEffect?.PlayEffect(item.Position, item.COLOR);
                if (request.ExplEffect)
                    item.PlayEffect(ItemEffects.Replace);
                break;
        }

        item.Look.Animator.PlayDestroyAnimation();
    }

    private void Finish(DestroyRequest request)
    {
        CashInBadge();
        if (request.ShowScore)
            BookScore(Level.Tuning.scoreForItem);
        if (Level.CheckCollectedTarget(item))
            breakEffect?.Reset();

        var plain = item.currentType == NONE;
        var powerup = Item.IsTypePowerup(item.currentType);
        if (request.SendBlockHit)
        {
            var color = plain ? item.COLOR : request.MatchClr;
            item.square.DestroyBlock(
                plain || powerup, request.ByPowerup || powerup, color, null, eBlastType.none, item.currentType != SPECIAL);
        }

        // SetOff comes before ShowScore in the condition, so the blast goes off even when no score
        // is wanted.
        if (!item.powerupProcessed && Detonation.SetOff(item) is { } score && request.ShowScore)
            BookScore(score);
    }

    private void CashInBadge()
    {
        if (item.TakePlusNOverlay() is not { } badge)
            return;

        // Moved off the item first, since the item is destroyed soon after and the badge may still
        // be flying.
        badge.SetParent(item.Parent, keepWorldPosition: true);
        badge.FlyOff();
        if (Level.GameStatus == GameState.Playing)
            Level.Limit += badge.currVal;
    }

    private void BookScore(int score) => Level.PopupScore(score, item.WorldPosition, item.COLOR);

    private void CreateReplacement()
    {
        if (item.square.GenItem(ReplacementRaise, GenFrom.ItemGenConfig) is not { } heir)
            return;

        // The pending kind and the colour must be in place before ChangeType, which turns the new
        // item into that kind.
        heir.nextType = item.nextType;
        heir.nextTypeClr = item.nextTypeClr;
        heir.nextTypeSpecialPrefabIndx = item.nextTypeSpecialPrefabIndx;
        heir.nextTypeStartAtLayer = item.nextTypeStartAtLayer;
        heir.SetColor(item.COLOR);
        heir.ChangeType();
        if (Level.GameStatus == GameState.Playing)
            (heir.createdFromNextTypeAtPlayerOpId, heir.createdFromNextTypeAtCombo) = (Level.playerOpID, Level.combo);
    }
}
