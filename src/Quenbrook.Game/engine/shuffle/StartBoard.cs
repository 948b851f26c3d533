/*
 * LevelStartGenLevel fills the board, lets Repair check and mend it, has the cascade check for
 * falling items and starts the pre-level boosters last. Dragging is blocked from the beginning,
 * and this routine itself lifts the block only when an APFtueManager step is pending. Repair may
 * give up, so the rescue stripe is the fallback for a board without a move.
 */
namespace Quenbrook;

/// <summary>Deals the first board of a level, and repairs it until it has a move and no ready-made match.</summary>
internal sealed class StartBoard(
    LevelView board,
    LevelTuning tuning,
    BoardActivity activity,
    BoardQueries queries,
    ItemSupply supply,
    Cascade cascade,
    LevelBoosters boosters,
    LevelScene scene)
{
    private const int MaxAttempts = 50;

    public IEnumerator<Wait> LevelStartGenLevel()
    {
        activity.dragBlocked = true;
        supply.GenerateNewItems();
        yield return Wait.For(Repair());
        if (!AI.THIS.IsMovePossible(false))
            boosters.Placement.PlaceRescueStripe();
        yield return Wait.EndOfFrame;

        scene.Hud.CanPause = false;
        cascade.CheckFallingAtStart();
        if (APFtueManager.Instance.IsStepPending())
            activity.dragBlocked = false;

        // Stays 0 without a time limit; with one, the boosters wait out the intro unless a step is
        // pending.
        var boosterDelay = 0f;
        if (board.LC.limitType == LIMIT.TIME)
        {
            yield return Wait.Seconds(tuning.levelStartTimeBasedEffectDelay);
            var introLength = scene.Banners.ShowTimeIntro(board.LC.limit);
            boosterDelay = APFtueManager.Instance.IsStepPending() ? 0 : introLength;
            SoundBase.PlayOneShot(Sounds.levelStartTimed);
        }

        board.StartRoutine(boosters.PreLevel.corSetPreBoosts(boosterDelay));
    }

    private IEnumerator<Wait> Repair()
    {
        for (var attempts = 0; attempts <= MaxAttempts; attempts++)
        {
            // New items choose their colours when they start.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            var matches = queries.GetMatches();
            if (matches.Count == 0 && AI.THIS.IsMovePossible(false))
                yield break;
            // The loop makes up to 51 checks but only 50 repairs, so the result of the last repair
            // is still looked at.
            if (attempts == MaxAttempts)
                break;
            if (matches.Count > 0)
                supply.BreakUp(matches);
            else
                DealAgain();
        }

        Log.Error($"Failed to generate level: {board.LC.levelNumber} in {MaxAttempts} iterations without automatch and with move "
            + "possible. Possibly a match is forced by Level Saved Items. "
            + "Or too few items to work with and too many item colors");
    }

    private void DealAgain()
    {
        foreach (var item in queries.GetItems())
        {
            // Items from fixed level cells and those of other kinds keep their squares; only
            // freely dealt plain ones are replaced.
            if (item is { bGeneratdFromLevelItems: false, currentType: ItemsTypes.NONE })
                item.DestroyImmediate();
        }

        supply.GenerateNewItems();
    }
}
