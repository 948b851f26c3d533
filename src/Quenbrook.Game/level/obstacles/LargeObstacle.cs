/*
 * Carries one large obstacle from its level entry to its removal. The constructor only keeps its
 * values; CreateGameObject then sets up the prefab's layers, squares and colour changer.
 * ProcessSquaresHit counts the hits of a step, and ProcessHits picks a layer for each and passes
 * it to the stage or the layer variant, which rewards or animates it before removal. They share
 * loInst.layers, whose last index is the top layer; once that list is empty, the obstacle leaves
 * the board.
 */
namespace Quenbrook;

/// <summary>
/// A layered obstacle over a rectangle of squares. With a layer kind every layer is one unit of its goal; with a stage kind
/// only the last is, and the hit on the layer above takes it too.
/// </summary>
internal sealed class LargeObstacle(
    int col, int row, LargeObstaclePrefab loInst, LargeObstacleType type, int startAtLayer, int startAtClr)
    : LargeElement(new(col, row, loInst.colSpan, loInst.rowSpan))
{
    /// <summary>From the level text. It decides the rules and the goal; the template's type decides the looks.</summary>
    public LargeObstacleType type { get; } = type;

    public LargeObstaclePrefab loInst { get; } = loInst;
    /// <summary>
    /// Relies on the goals standing in the order of LargeObstacleType: MultiStageHidden is 6, so
    /// its goal is LO_MULTILAYER + 6.
    /// </summary>
    public TargetType targetType => TargetType.LO_MULTILAYER + (int)type;

    protected override int Turn => Level.moveID;

    private bool TakesLayersByColor =>
        type is LargeObstacleType.ColorChanging or LargeObstacleType.MultiLayerColored or LargeObstacleType.MultiLayerColored_v2;

    private sqDestroyEffectData? Effects => Level.GetSqDestroyEffectData(squares[0].type);

    private bool IsGoalOpen => Level.LC.targets.Exists(goal => goal.type == targetType && goal.left > 0);

    public static bool HasStages(LargeObstacleType type) => type is LargeObstacleType.MultiStage
        or LargeObstacleType.MultiStagePinata or LargeObstacleType.MultiStageHidden or LargeObstacleType.MultiStageColored;

    public void CreateGameObject()
    {
        loInst.StartAt(startAtLayer);
        // The square type follows the template's type while targetType follows the level text's,
        // so the two can name different kinds.
        UpdateSquaresList(loInst, SquareTypes.LO_MULTILAYER + (int)loInst.type);
        if (type == LargeObstacleType.ColorChanging)
            loInst.InitColorChanger(startAtClr);
    }

    /// <summary>
    /// Once the prize is detached, ProcessHits_MultiStage finds none under the last layer and
    /// collects nothing.
    /// </summary>
    public void RemoveCollectable() =>
        loInst.layers.ForEach(layer => layer.Picture.Find(ElementLayer.Collectable)?.SetParent(null));

    public override IEnumerator<Wait> ProcessSquaresHit(IReadOnlyDictionary<Square, SquareHit> hits)
    {
        var (nHits, nHitsPowerup, colors) = CountHits(hits, TakesMatch, loInst.maxHitsPerMove);
        var layersBefore = loInst.layers.Count;
        // MultiStageColored is added here because TakesMatch does not test its colours;
        // ProcessHits does that instead.
        var byColor = TakesLayersByColor || type == LargeObstacleType.MultiStageColored;
        if (nHits > 0 && ProcessHits(nHits, byColor ? colors : null, nHitsPowerup))
            MarkProcessed();
        // Compares the layer count, not the result of ProcessHits, since a batch can take a layer
        // and still return false on a later hit.
        if (loInst.layers.Count == layersBefore)
            yield break;
        if (loInst.collectMoveAnim is { } clip)
            loInst.cAnim.Play(clip.Name);
        if (loInst.layers.Count > 0)
            yield break;

        // The fade gets half of refillDelay, 0.175 seconds at the default 0.35, while Leave gets
        // the whole.
        loInst.trayVFX?.Play(0, loInst.Body.WorldPosition);
        loInst.Body.FadeTo(0, loInst.refillDelay / 2);
        yield return Wait.For(Leave(loInst, loInst.refillDelay, Level.OnObstacleDestroyed));
    }

    /// <summary>
    /// Tells CountHits which matches count. Kinds that lose layers by colour need a layer of that
    /// colour; the others accept a match unless hitByPowerupOnly is set, as on the strongbox.
    /// </summary>
    private bool TakesMatch(int color) =>
        TakesLayersByColor ? loInst.GetLayerIndxWithColor(color) >= 0 : !loInst.hitByPowerupOnly;

    /// <summary>False when a hit found no layer of its colour, which leaves the hit window open.</summary>
    private bool ProcessHits(int nHits, List<int>? colors, int nHitsPowerup)
    {
        // Surplus hits are dropped: six hits on a nest of four ducklings take four.
        for (var hit = 0; hit < nHits && loInst.layers.Count > 0; hit++)
        {
            // Searched afresh for each hit, as layers go in between. On a full jam shelf, colours
            // [5, 2] give the jar of colour 2, because no jar has colour 5.
            var matched = colors?.Select(loInst.GetLayerIndxWithColor).FirstOrDefault(index => index >= 0, -1) ?? -1;
            if (colors is not null && matched < 0 && nHitsPowerup == 0)
                return false;
            // With no colour match the top layer goes, which serves both the kinds that ignore
            // colour and powerup hits.
            var layer = matched >= 0 ? matched : loInst.layers.Count - 1;
            state = eState.PartiallyCollected;
            if (HasStages(type))
                ProcessHits_MultiStage(layer, loInst.GetLayerColor(layer));
            else
                ProcessHits_MultiLayer(layer, matched >= 0 ? loInst.GetLayerColor(layer) : 0);
        }

        return true;
    }

    private void ProcessHits_MultiLayer(int layer, int color)
    {
        // With the goal closed, a missing effect and an effect that plays nothing both end in the
        // knock, which uses a copy because the layer itself is removed below.
        var picture = loInst.layers[layer].Picture;
        if (IsGoalOpen)
            Collect(picture, layer, color);
        else if (Effects?.Play(layer, color, picture.WorldPosition) != true)
            BoardEffects.KnockAway(BoardEffects.Copy(picture));
        loInst.RemoveLayer(layer);
    }

    private void ProcessHits_MultiStage(int layer, int color)
    {
        // A boat of four pictures goes from 4 layers to 3, to 2, then to 0, so three hits clear
        // it.
        if (loInst.layers.Count == 2)
        {
            loInst.RemoveLayer(layer);
            layer = 0;
            var last = loInst.layers[0].Picture;
            // A hidden prize is a child of the last picture and null if it was removed; for the
            // other stage kinds the last picture is itself the prize.
            var prize = type == LargeObstacleType.MultiStageHidden ? last.Find(ElementLayer.Collectable) as SpriteRenderer : last;
            if (IsGoalOpen && prize is not null)
                Collect(prize, layer, color);
        }

        // After the branch above, layer is 0, so one effect serves both layers, still with the
        // colour of the layer that was hit.
        Effects?.Play(layer, color, loInst.layers[layer].Picture.WorldPosition);
        loInst.RemoveLayer(layer);
    }

    private void Collect(SpriteRenderer picture, int layer, int color) =>
        Level.Collector.CollectCollectable(
            picture, Level.GetTargetIndx(targetType), picture.Sprite, bRotate: false,
            Effects?.IfItHas(layer, color), layer, color, loInst.collectEndScale, loInst.bUseNoEffect);
}
