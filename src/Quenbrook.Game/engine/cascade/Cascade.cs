namespace Quenbrook;

/// <summary>
/// Settles the board after any change: items fall, new matches burst, and when nothing moves any more the belts step, the
/// goals are checked and the player gets the board back.
/// </summary>
internal sealed class Cascade(
    LevelView board,
    LevelTuning tuning,
    LevelStateMachine state,
    BoardActivity activity,
    MoveClock clock,
    CombineManager combineManager,
    FallPlanner falls,
    ItemSupply supply,
    ThrivingSpread thriving,
    LevelBanners banners)
{
    private readonly List<Item> destroyAnyway = [];
    private int lastItemClrUpdatePlayerOpID = -1;

    /// <summary>The item that the player dragged last; a special forms on it or on <see cref="lastSwitchedItem"/>.</summary>
    public Item? lastDraggedItem { get; set; }

    public Item? lastSwitchedItem { get; set; }

    /// <summary>What a combination still has to do once the board is still. It runs once, and the cascade then goes on.</summary>
    public IEnumerator<Wait>? postFallDownCoroutine { get; set; }

    private bool IsPlaying => state.GameStatus == GameState.Playing;

    public void Reset()
    {
        (lastDraggedItem, lastSwitchedItem, postFallDownCoroutine) = (null, null, null);
        lastItemClrUpdatePlayerOpID = -1;
        thriving.Reset();
    }

    /// <summary>Bursts the matches that a swap has just made.</summary>
    public void CombineAndDestroy()
    {
        foreach (var group in NextRoundOfMatches())
            group.ForEach(static item => item.DestroyItem(showScore: true));
    }

    /// <summary>Starts a cascade. One that is running already picks up whatever has changed.</summary>
    public void FindMatches()
    {
        if (!activity.bFallDownInProgress && state.GameStatus != GameState.Win)
            board.StartRoutine(FallingDown());
    }

    public void FindMatchDelay() => board.After(0.2f, FindMatches);

    /// <summary>Starts a cascade once the delay is over and every hit has landed.</summary>
    public void FindMatchesPostAllDestroy(float delay)
    {
        board.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            activity.bWaitingToStartFall = true;
            yield return Wait.Seconds(delay);
            yield return Wait.Until(activity.HaveHitsLanded);
            yield return Wait.EndOfFrame;
            FindMatches();
            activity.bWaitingToStartFall = false;
        }
    }

    /// <summary>Starts the first cascade of a new board once it has slid into view.</summary>
    public void CheckFallingAtStart()
    {
        board.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.8f);
            yield return Wait.Until(activity.IsAllItemsFallDown);
            FindMatches();
        }
    }

    private static bool IsAboutToTransform(Item? item) => item.Exists() && item.nextType != ItemsTypes.NONE;

    private IEnumerator<Wait> FallingDown()
    {
        activity.dragBlocked = activity.bFallDownInProgress = true;
        AI.THIS.allowShowTip = false;
        if (IsAboutToTransform(lastDraggedItem) || IsAboutToTransform(lastSwitchedItem))
            yield return Wait.For(LetSpecialForm());

        while (true)
        {
            yield return Wait.EndOfFrame;
            yield return Wait.For(Fall());
            var matched = NextRoundOfMatches();
            CheckIngredient();
            if (matched.Count > 0 || destroyAnyway.Count > 0)
            {
                yield return Wait.For(Burst(matched));
                continue;
            }

            if (activity.AreElementsProcessing)
                continue;
            yield return Wait.Seconds(tuning.fallDownWFS_07);
            if (TakeFollowUp() is { } followUp)
                yield return Wait.For(followUp);
            else if (activity.HaveHitsLanded())
                break;
        }

        Settle();
    }

    private IEnumerator<Wait> LetSpecialForm()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(activity.IsAllDestoyFinished);
        yield return Wait.Seconds(tuning.fallDownWFS_03);
        lastDraggedItem = lastSwitchedItem = null;
    }

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Until(activity.IsAllDestoyFinished);

        // Burst items leave their squares, and new specials take their type, at the end of a frame.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(tuning.fallDownWFS_05);
        if (HiddenObjectManager.inst.CheckIfHiddenObjectsRevealed())
            yield return Wait.Seconds(tuning.fallDownWFS_06);

        falls.UpdateFallSqReferences();
        falls.ComputeFallPaths();
        supply.GenColorForNewItems();

        // The new items start, and so hide themselves, before they set off.
        yield return Wait.EndOfFrame;
        falls.AnimateItemsAlongPaths();
        yield return Wait.Until(falls.AllAnimateItemsAlongPathsFinished);
        yield return Wait.EndOfFrame;
    }

    private List<List<Item>> NextRoundOfMatches()
    {
        var groups = combineManager.GetCombine();
        if (groups.Count > 0)
            SoundBase.PlayComboSound(activity.combo++);
        return groups;
    }

    private void CheckIngredient()
    {
        foreach (var square in board.collectorSquares)
        {
            if (square.item.IfExists() is { currentType: ItemsTypes.INGREDIENT } ingredient)
                destroyAnyway.Add(ingredient);
        }
    }

    private IEnumerator<Wait> Burst(List<List<Item>> groups)
    {
        foreach (var item in groups.SelectMany(static group => group))
        {
            if (item.currentType != ItemsTypes.NONE)
                yield return Wait.Seconds(tuning.fallDownWFS_02);
            item.DestroyItem(showScore: true);
        }

        if (groups.Count > 0)
            yield return Wait.Seconds(tuning.fallDownWFS_09);
        if (destroyAnyway.Count == 0)
            yield break;
        destroyAnyway.ForEach(static item => item.IfExists()?.DestroyItem(showScore: true, explEffect: true));
        destroyAnyway.Clear();
        yield return Wait.Seconds(tuning.fallDownWFS_10);
    }

    private IEnumerator<Wait>? TakeFollowUp()
    {
        if (postFallDownCoroutine is { } pending)
        {
            postFallDownCoroutine = null;
            return pending;
        }

        var beltsAreDue = state.GameStatus != GameState.PreWinAnimations && ConveyorManager.inst.IsStepPending();
        return beltsAreDue ? ConveyorManager.inst.StepConveyors() : null;
    }

    private void Settle()
    {
        thriving.SpreadOnce(clock.moveID);
        if (IsPlaying && !activity.IsCollectableFlying())
            clock.CheckWinLose();
        if (IsPlaying && activity.combo >= tuning.gratzMinComboDepth)
            banners.Praise();
        if (clock.playerOpID > 0)
            LargeObstacleManager.inst.UpdateColorChangerLayers();
        CheckItemsPositionsAndUpdateColor();

        activity.dragBlocked = false;
        if (IsPlaying)
        {
            AI.THIS.allowShowTip = true;
            AI.THIS.StartCoroutine_CheckPossibleCombine();
        }

        // A freed obstacle can start another cascade in this move, whose rounds are counted from 0 again.
        activity.combo = 0;
        foreach (var square in board.LC.squaresArray)
            square.ClearLastHitMoveID();
        activity.bFallDownInProgress = false;
        ItemGeneratorManager.inst.OnFallComplete();
    }

    private void CheckItemsPositionsAndUpdateColor()
    {
        var coloursAreDue = lastItemClrUpdatePlayerOpID != clock.playerOpID;
        lastItemClrUpdatePlayerOpID = clock.playerOpID;
        foreach (var square in board.LC.squaresArray)
        {
            if (square.item.IfExists() is not { } item)
                continue;
            item.Position = square.Position;
            if (coloursAreDue)
                item.UpdateColorChangerLayers(bChangeClr: clock.playerOpID > 0, bInstant: false);
        }
    }
}
