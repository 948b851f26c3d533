/*
 * Runs the sequence between the last goal and the result as one coroutine, started by Begin: let
 * the board settle, announce the win, turn the leftover limit into specials, and set off specials
 * in waves until none is left. Both the end of that coroutine and SkipPreWin lead to OnPreWinEnd,
 * which books the win and pays bonusCount. Trails and coins fly outside the coroutine and report
 * back through nItemConversionRemaining and bonusCount, so they check bSkipPreWin before they
 * change either.
 */
namespace Quenbrook;

/// <summary>
/// The celebration after the last goal: what is left of the limit turns into specials, and every special on the board goes
/// off for score and coins. A tap skips to the result.
/// </summary>
internal sealed class PreWinBonus(
    LevelView board,
    LevelTuning tuning,
    LevelStateMachine state,
    BoardActivity activity,
    BoardQueries queries,
    MoveClock clock,
    ScoreKeeper score,
    Cascade cascade,
    PlayerSkill skill,
    LevelScene scene)
{
    /// <summary>
    /// Each wave counts its rounds from a new multiple of this, so no square takes it for a hit that it has had.
    /// </summary>
    private const int CombosPerWave = 1000;

    private Routine? corPreWin;
    private bool bSkipPreWin;
    /// <summary>
    /// Trails that have yet to land. ConvertLeftovers waits for zero, and a skip pays score for the
    /// rest.
    /// </summary>
    private int nItemConversionRemaining;
    private int totalBonusCountOnSkip;
    private int wave;

    /// <summary>The coins that the level pays: its reward, and what the bonus has added so far.</summary>
    public int bonusCount { get; set; }

    /// <summary>What was left of the limit when the last goal was met.</summary>
    public int MovesLeft { get; private set; }

    public void Begin()
    {
        // Taken before ConvertLeftovers counts the limit down, because the win report needs the
        // original amount.
        MovesLeft = clock.Limit;
        corPreWin = board.StartRoutine(PreWinAnimationsCor());
    }

    public void SkipPreWin()
    {
        // The text is up only from the end of Announce until OnPreWinEnd, so an early or second
        // tap does nothing.
        if (!scene.Banners.IsSkipTextShown)
            return;
        bSkipPreWin = true;
        score.PopupScore(tuning.scoreForLeftoverLimit * nItemConversionRemaining, Camera.Main.Position);
        // Max keeps the coins already counted if they exceed the estimate. The total must be final
        // before OnPreWinEnd adds it to the gems.
        bonusCount = Math.Max(bonusCount, totalBonusCountOnSkip);
        // Without this the coroutine would go on to call OnPreWinEnd itself and pay the coins a
        // second time.
        corPreWin?.Stop();
        OnPreWinEnd();
    }

    /// <summary>Sends the coins for an item that went off in the bonus to the counter.</summary>
    public void PayFor(ItemsTypes type, Square square)
    {
        // The reward is looked up by the number of the type, so its entries must follow the order
        // of ItemsTypes. A reward of zero sends no coin.
        for (var coins = tuning.bonusPowerupReward[(int)type]; coins > 0; coins--)
            scene.Effects.StartRoutine(CollectBonus(square));
    }

    public bool BonusGameAvailable() => board.LC.levelNumber >= tuning.bonusGameActivationLevel;

    public ItemsTypes GetBonusPowerType()
    {
        var weights = tuning.bonusPowerupProb;
        // The drawn index is cast to ItemsTypes, so the weights must stand in the enum's order. If
        // they sum to zero, the index is drawn from the whole list without them.
        var total = weights.Sum();
        return (ItemsTypes)(total > 0 ? Weights.IndexReaching(weights, Chance.Range(0, total)) : Chance.Range(0, weights.Length));
    }

    private static void GiveLifeBack()
    {
        if (InitScript.Instance.losingLifeEveryGame)
            return;
        // Without a LivesManager the life goes through InitScript. While the infinite flag is set,
        // clearing it takes the place of adding a life.
        if (LivesManager.Current is not { } lives)
            InitScript.AddLife(1);
        else if (lives.IsInfiniteActiveCached)
            lives.IsInfiniteActiveCached = false;
        else
            lives.AddSingleLife();
    }

    private IEnumerator<Wait> PreWinAnimationsCor()
    {
        yield return Wait.Until(() => activity.IsAllDestoyFinished() && !activity.bFallDownInProgress
            && LargeObstacleManager.inst.IsProcessingFullyCompleted() && ItemGeneratorManager.inst.IsProcessingFullyCompleted());
        (bSkipPreWin, nItemConversionRemaining, totalBonusCountOnSkip) = (false, 0, 0);
        GiveLifeBack();
        yield return Wait.For(Announce());
        if (BonusGameAvailable())
            yield return Wait.For(ConvertLeftovers());
        // Asked anew after each wave, since a wave ends with a search for matches, which can leave
        // new specials. This stands outside the level test, so specials on the board go off even
        // where leftovers are not converted.
        while (queries.GetAllExtaItems() is { Count: > 0 } specials)
            yield return Wait.For(DetonateWave(specials));

        yield return Wait.Seconds(1);
        yield return Wait.While(() => activity.DragBlocked);
        SoundBase.PlayOneShot(Sounds.complete[0]);
        yield return Wait.For(scene.Banners.ShowPreCompleteBanner());
        InitScript.SaveLevelStarsCount(board.LC.levelNumber, score.stars);
        OnPreWinEnd();
    }

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.While(scene.Banners.IsGratzWordActive);
        yield return Wait.Seconds(tuning.bonusGameLevelCompletedTextDelay);
        SoundBase.PlayOneShot(Sounds.levelCompleted);
        scene.Banners.ShowCompleteLabel();
        yield return Wait.Seconds(tuning.bonusGamePowerpFormationStartDelay);
        queries.GetItems().ForEach(static item => item.RemovePlusNOverlay());
        yield return Wait.For(scene.Hud.SwapGoalsForBonus());
        scene.Banners.ShowPreWinAnimSkipText(true);
    }

    private IEnumerator<Wait> ConvertLeftovers()
    {
        var cost = clock.IsTimed ? tuning.bonusGameSecsToPowerup : 1;
        // Divided as a float and rounded up so that a remainder counts: 17 seconds at a cost of 5
        // give 3.4, so 4 items are asked for, and the limit goes 17, 12, 7, 2, 0.
        var chosen = queries.GetRandomItems((int)MathF.Ceiling((float)clock.Limit / cost), bIgnoreZeroProbColors: false);
        nItemConversionRemaining = chosen.Count;
        // What a skip pays at least: the coins so far, plus one for each conversion and each
        // special on the board. With 20 coins, 4 conversions and 2 specials that is 26.
        totalBonusCountOnSkip = chosen.Count + bonusCount + queries.GetAllExtaItems().Count;
        foreach (var item in chosen)
        {
            clock.Limit = Math.Max(0, clock.Limit - cost);
            SoundBase.PlayOneShot(Sounds.coinVFXRay);
            scene.Effects.FlyTrail(scene.Hud.LimitPosition, item.WorldPosition, tuning).OnComplete(() => Convert(item));
            yield return Wait.Seconds(tuning.BonusTrailDelay);
        }

        yield return Wait.Until(() => nItemConversionRemaining < 1);
        yield return Wait.Seconds(1);
    }

    private void Convert(Item item)
    {
        if (bSkipPreWin)
            return;
        // Counted before the test for existence, because an item that vanished while its trail
        // flew must still let ConvertLeftovers stop waiting.
        nItemConversionRemaining--;
        if (!item.Exists())
            return;
        item.nextType = GetBonusPowerType();
        item.ChangeType(allowDetonationInCurrFall: true);
        item.PlayEffect(ItemEffects.PowerupForming);
        score.PopupScore(tuning.scoreForLeftoverLimit, item.WorldPosition);
    }

    private IEnumerator<Wait> DetonateWave(List<Item> specials)
    {
        if (!tuning.bPreWinAnimDetonateAllAtOnce)
        {
            // Rainbows go one by one, and the board is then queried again, since they can have
            // removed or formed other specials.
            foreach (var rainbow in specials.FindAll(static item => item.currentType == ItemsTypes.RAINBOW))
                yield return Wait.For(Detonate([rainbow]));
            specials = [.. queries.GetAllExtaItems().OrderBy(item => item.square.col + board.LC.maxRows * item.square.row)];
        }

        yield return Wait.For(Detonate(specials));
    }

    private IEnumerator<Wait> Detonate(List<Item> specials)
    {
        // The first call gives 1000, the second 2000; a rainbow set off alone uses up a number
        // too.
        activity.combo = ++wave * CombosPerWave;
        // Where tests each special only when its turn comes, so one that an earlier special has
        // set off meanwhile is skipped.
        foreach (var special in specials.Where(static item => item.Exists() && !item.Destroying))
        {
            special.DestroyItem();
            yield return Wait.Seconds(tuning.bonusGameNextPowerupDetonationDelay);
        }

        // Raised before the search because the wait below takes its fall as a sign that the
        // cascade is over.
        activity.dragBlocked = true;
        yield return Wait.Seconds(0.1f);
        cascade.FindMatches();
        yield return Wait.Until(() => !activity.dragBlocked && activity.IsAllDestoyFinished());
    }

    private IEnumerator<Wait> CollectBonus(Square fromSq)
    {
        if (tuning.bonusCollectEffect)
        {
            yield return Wait.Seconds(tuning.bonusCollectEffectDelay);
            var coin = scene.Effects.AddFlyer(LevelHud.BonusIcon, fromSq.WorldPosition, tuning.sortingOrderCollectable);
            var spin = tuning.bonusCollectRotate ? Flight.Between(tuning.bonusCollectRotSpeedRange) : 0;
            activity.nCollectiblesFlying++;
            var counter = scene.Hud.BonusPosition;
            yield return Wait.For(Flight.To(coin, counter, tuning.bonusCollectSpeedRange, tuning.bonusCollectScale, spin));
            activity.nCollectiblesFlying--;
            coin.Destroy();
            SoundBase.PlayOneShot(Sounds.collectCoin, maxConcurrent: 1);
            scene.Hud.PulseBonus();
        }

        // After a skip the total is already settled and paid, so a coin that lands late must not
        // raise it.
        if (!bSkipPreWin)
            bonusCount++;
    }

    private void OnPreWinEnd()
    {
        scene.Banners.ShowPreWinAnimSkipText(false);
        skill.BookWin(score.stars);
        state.gameStatus = GameState.Win;
        InitScript.Gems += bonusCount;
    }
}
