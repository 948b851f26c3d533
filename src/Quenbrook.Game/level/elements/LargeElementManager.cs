namespace Quenbrook;

/// <summary>Gathers a burst of hits into one batch, hands it to each element, and starts the refill where one has gone.</summary>
internal abstract class LargeElementManager<T> where T : LargeElement
{
    private readonly List<Routine> corsRunning = [];
    private Dictionary<Square, SquareHit> squaresHit = [];
    private Routine? corProcessSquaresHit;
    private bool bInProcessingSquaresHit;
    private int nGoneAtLastRefill;

    /// <summary>A batch is pending, or the elements are still answering it. The cascade waits for this.</summary>
    public bool bProcessing { get; private set; }

    protected static LevelManager Level => LevelManager.Instance;

    protected List<T> Elements { get; } = [];

    protected virtual bool OneAtATime => false;

    protected virtual bool IsBoardBusy =>
        Level.bFallDownInProgress || Level.IsCollectableFlying() || !Level.IsAllDestoyFinished();

    /// <summary>Unlike <see cref="bProcessing"/>, this waits for the cascade, so the cascade must never wait for it.</summary>
    public bool IsProcessingFullyCompleted() => !bInProcessingSquaresHit;

    public void FixSquaresObstacleType(LevelConfig level) => Elements.ForEach(element => element.FixSquaresObstacleType(level));

    /// <summary>Lets a booster's hits count on squares that this move has hit already.</summary>
    public void OnBoosterUsed() => Elements.ForEach(element => element.OnBoosterUsed());

    public virtual void OnSquareHit(Square sq, bool byPowerup, int matchClr)
    {
        if (Elements.Count == 0)
            return;
        squaresHit[sq] = squaresHit.TryGetValue(sq, out var earlier)
            ? new(earlier.ByPowerup || byPowerup, matchClr >= 0 ? matchClr : earlier.MatchClr)
            : new(byPowerup, matchClr);
        bProcessing = true;
        corProcessSquaresHit?.Stop();
        corProcessSquaresHit = Level.StartRoutine(ProcessSquaresHit());
    }

    protected void Reset()
    {
        corProcessSquaresHit?.Stop();
        corsRunning.ForEach(routine => routine.Stop());
        corsRunning.Clear();
        squaresHit.Clear();
        Elements.Clear();
        (bProcessing, bInProcessingSquaresHit, nGoneAtLastRefill) = (false, false, 0);
    }

    protected virtual void BeforeRefill()
    {
    }

    private IEnumerator<Wait> ProcessSquaresHit()
    {
        bInProcessingSquaresHit = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // The batch takes its hits with it, and is dealt out by a routine that a later hit does not stop.
        (var hits, squaresHit) = (squaresHit, []);
        corsRunning.Add(Level.StartRoutine(DealOut(hits)));
        while (corsRunning.Exists(routine => !routine.IsDone))
            yield return Wait.EndOfFrame;
        corsRunning.Clear();
        bProcessing = false;

        yield return Wait.While(() => IsBoardBusy);
        BeforeRefill();
        var gone = Elements.Count(element => element.state == LargeElement.eState.FullyCollected);
        var freed = gone > nGoneAtLastRefill;
        (nGoneAtLastRefill, bInProcessingSquaresHit) = (gone, false);
        if (freed && !BoostAnimation.bIsActive)
            Level.FindMatches();
    }

    private IEnumerator<Wait> DealOut(Dictionary<Square, SquareHit> hits)
    {
        foreach (var element in Elements.Where(element => element.state != LargeElement.eState.FullyCollected))
        {
            var answer = Level.StartRoutine(element.ProcessSquaresHit(hits));
            corsRunning.Add(answer);
            if (OneAtATime)
                yield return Wait.For(answer);
        }
    }
}
