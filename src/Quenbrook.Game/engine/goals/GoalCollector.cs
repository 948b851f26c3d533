namespace Quenbrook;

/// <summary>
/// Sends what counts for a goal to the goal panel. The goal counts down when the piece arrives, not when it leaves.
/// </summary>
internal sealed class GoalCollector(
    LevelView board,
    LevelTuning tuning,
    LevelStateMachine state,
    BoardActivity activity,
    GoalTracker goals,
    ScoreKeeper score,
    MoveClock clock,
    LevelScene scene)
{
    /// <summary>A piece of one square, at this scale, is about as large as its goal's icon.</summary>
    private const float IconScale = 0.85f;

    private const float SpinSpeed = 720;

    /// <summary>What a piece may do before it sets off; a goal chooses by index.</summary>
    private static readonly Func<Node, Tween>[] targetPreFlyAnimList =
    [
        piece => piece.ScaleTo(piece.Scale * 1.35f, 0.25f, Ease.OutBack),
        piece => piece.Animate(0.4f, t => piece.Rotation = 16 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau)),
    ];

    /// <summary>Collects a destroyed item for the first open goal that it counts for, if there is one.</summary>
    public bool CheckCollectedTarget(Item itm)
    {
        var index = goals.FirstOpenGoal(goal => GoalRules.Counts(goal, itm));
        var layered = itm.currentType == ItemsTypes.SPECIAL ? itm.siInst : null;
        if (index < 0 || (layered is null ? itm.GetCurrSpriteRenderer() : layered.GetSpecialCollectedGO()) is not { } picture)
            return false;

        var rotates = layered?.collectRotate ?? (itm.currentType != ItemsTypes.NONE || tuning.itemRotateDuringCollect);
        var icon = goals.GetTargetSprite(goals.GetTarget(index).type);
        CollectCollectable(picture, index, icon, rotates, bUseNoEffect: Item.IsTypePowerup(itm.currentType));

        // The items of a match that forms a special are still seen to gather into it.
        picture.Visible = itm.IsInFormation();
        return true;
    }

    /// <summary>Collects the last layer of a block, or shows a layer's burst. False if the layer has to see itself off.</summary>
    public bool CheckCollectedTarget(Square sq, SpriteRenderer go, int layerIndx)
    {
        var effects = board.GetSqDestroyEffectData(sq.type);
        var index = layerIndx == 0 ? goals.FirstOpenGoal(goal => GoalRules.IsBlock(goal) && GoalRules.Counts(goal, sq.type)) : -1;
        if (index >= 0)
            CollectCollectable(go, index, go.Sprite, bRotate: true, effects?.IfItHas(layerIndx, 0), layerIndx);
        else
            effects?.Play(layerIndx, 0, sq.WorldPosition);
        return index >= 0 || effects is not null;
    }

    public bool CheckCollectedHiddenObjectTarget(SpriteRenderer go)
    {
        var index = goals.FirstOpenGoal(static goal => goal == TargetType.HIDDEN_OBJECT);
        if (index >= 0)
            CollectCollectable(go, index, go.Sprite, bRotate: false, endScale: 0.4f);
        return index >= 0;
    }

    /// <summary>Hides a picture on the board and collects it for a goal.</summary>
    /// <param name="sded">A burst to show in place of the flight.</param>
    /// <param name="bUseNoEffect">Count it at once.</param>
    public void CollectCollectable(
        SpriteRenderer go, int targetIndx, Sprite? sprite, bool bRotate, sqDestroyEffectData? sded = null,
        int layerIndx = 0, int iClr = 0, float endScale = IconScale, bool bUseNoEffect = false)
    {
        var copy = scene.Effects.AddCopy(go, sprite, tuning.sortingOrderCollectable);
        copy.Visible = sded is null && !bUseNoEffect;
        go.Visible = false;
        sded?.Play(layerIndx, iClr, copy.Position);

        var journey = bUseNoEffect ? null
            : sded is not null ? Linger(sded.layerData[layerIndx].GetEffectParams(iClr).Duration)
            : Fly(copy, goals.GetTarget(targetIndx), endScale, bRotate);
        scene.Effects.StartRoutine(StartAnimateCollectable(copy, targetIndx, journey));
    }

    private static IEnumerator<Wait> Linger(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private IEnumerator<Wait> Fly(Node copy, TargetData goal, float endScale, bool rotates)
    {
        if (targetPreFlyAnimList.ElementAtOrDefault(goal.indxPreFlyAnim) is { } flourish)
            yield return Wait.For(flourish(copy));
        var icon = LevelHud.InWorld(goal.transIcon!);
        yield return Wait.For(Flight.To(copy, icon, tuning.ingredientCollectSpeedRange, new(endScale), rotates ? SpinSpeed : 0));
    }

    private IEnumerator<Wait> StartAnimateCollectable(Node copy, int targetIndx, IEnumerator<Wait>? journey)
    {
        var goal = goals.GetTarget(targetIndx);
        var ingredients = LevelView.IsTargetTypeIngredient(goal.type) ? 1 : 0;
        if (ingredients > 0)
            score.PopupScore(tuning.scoreForIngredient, copy.Position);
        activity.nIngredientsFlying += ingredients;
        activity.nCollectiblesFlying++;
        if (journey is not null)
            yield return Wait.For(journey);

        score.PopupScore(tuning.scoreForTarget, copy.Position);
        copy.Destroy();
        goals.CountDown(goal);
        activity.nIngredientsFlying -= ingredients;
        activity.nCollectiblesFlying--;

        // A cascade that settled while this was in the air has left the decision to the last arrival.
        if (state.GameStatus == GameState.Playing && !activity.IsIngredientFalling() && activity.IsAtRest)
            clock.CheckWinLose();
        ItemGeneratorManager.inst.OnItemCollected(targetIndx);
        SoundBase.PlayTargetCollectSnd(goal.type);
    }
}
