namespace Quenbrook;

/// <summary>Watches a quiet board: hints the best move, ever less often, or asks for a reshuffle when there is none.</summary>
internal sealed class AI : Behaviour
{
    private readonly HintOutline outline = new();
    private Routine? corCheckPossibleCombines;
    private Routine? corShowTip;
    private MoveData? nextMove;

    public static AI THIS => GameHost.Current.Get<AI>();

    public bool allowShowTip { get; set; }

    /// <summary>Seconds from the start of a check to its search.</summary>
    public float hintDelay01 { get; init; } = 3;

    /// <summary>Seconds from the search to the first hint.</summary>
    public float hintDelay02 { get; init; } = 3;

    public bool bUseExponentialBackoff { get; init; } = true;

    public float exponentialBackoffBase { get; init; } = 2;

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>The items of the move that was chosen last.</summary>
    public IReadOnlyList<Item> GetCombine() => nextMove?.items ?? [];

    /// <summary>Whether the player has a move. A board without items counts as having one.</summary>
    public bool IsMovePossible(bool bShowTip)
    {
        if (!Level.LC.squaresArray.Any(square => square?.item is not null))
            return true;

        nextMove = MoveFinder.FindBest(Level);
        if (nextMove is not null && bShowTip && !APFtueManager.Instance.IsStepPending())
        {
            ClearHintBorder();
            corShowTip = StartRoutine(ShowTip(nextMove));
        }

        return nextMove is not null;
    }

    public void StartCoroutine_CheckPossibleCombine()
    {
        corCheckPossibleCombines?.Stop();
        corCheckPossibleCombines = StartRoutine(CheckPossibleCombines());
    }

    /// <summary>Ends the check and every trace of the hint.</summary>
    public void OnMove()
    {
        ClearHintBorder();
        corCheckPossibleCombines?.Stop();
        foreach (var item in GetCombine())
            item.IfExists()?.Look.Animator.StopHint();
    }

    public void OnNPCPlaneAnimFinish() => OnMove();

    public void ClearHintBorder()
    {
        corShowTip?.Stop();
        outline.Clear();
    }

    protected override void OnCreate() => RegisterAs<AI>();

    private float GetHintDelay(int showCount) =>
        bUseExponentialBackoff ? hintDelay02 * MathF.Pow(exponentialBackoffBase, showCount) : hintDelay02;

    private IEnumerator<Wait> CheckPossibleCombines()
    {
        yield return Wait.Seconds(hintDelay01);
        if (!allowShowTip)
            yield break;

        yield return Wait.Until(() => Level is { GameStatus: GameState.Playing, DragBlocked: false, bFallDownInProgress: false });
        if (!IsMovePossible(bShowTip: true))
            Level.NoMatches();
    }

    private IEnumerator<Wait> ShowTip(MoveData move)
    {
        // The hint comes back for as long as the board waits, so it allocates nothing after its first time.
        var held = () => Level.DragBlocked || !allowShowTip;
        var items = new List<Item>(move.items.Count);
        for (var showCount = 0; ; showCount++)
        {
            yield return Wait.While(held);
            yield return Wait.Seconds(GetHintDelay(showCount));

            items.Clear();
            for (var i = 0; i < move.items.Count; i++)
            {
                if (move.items[i].Exists())
                    items.Add(move.items[i]);
            }

            if (showCount == 0)
                SoundBase.PlayOneShot(Sounds.hint, 1);
            if (showCount == 0 && items.Count > 1)
                outline.Show([.. items.Select(item => item.square == move.oSq ? move.xSq! : item.square)]);
            foreach (var item in items)
                item.Look.Animator.PlayHint(item.square == move.oSq ? move.direction : Vector2.Zero);
        }
    }
}
