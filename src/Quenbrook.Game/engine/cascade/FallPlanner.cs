namespace Quenbrook;

/// <summary>
/// Works out, one square at a time, where every item of a wave falls and where new ones come in. The squares take their
/// final items at once; the items then walk the recorded paths on screen.
/// </summary>
internal sealed class FallPlanner(LevelView board, ItemSupply supply, DifficultyDirector director, AutoSpecials autoSpecials)
{
    private const int MaxSteps = 1000;

    private readonly List<FallPath> fallPaths = new(16);
    private int[] topmostSquareRows = [];
    private bool fallLinksAreStale;

    // Flips at every step and is never reset, so neither side always wins a square that two items could slide into.
    private bool bLeftToRight;

    private LevelConfig LC => board.LC;

    public static bool IsUsingNewFallDown() => true;

    public static void ReturnFallPath(FallPath path) => path.Clear();

    public int GetRowForTopmostSquareInCol(int col) => topmostSquareRows[col];

    /// <summary>Finds the squares of a newly built board at which items come in.</summary>
    public void Survey()
    {
        fallPaths.ForEach(ReturnFallPath);
        UpdateTopMostSquareRows();
        SetSquarePortalOutReferences();
    }

    /// <summary>A wall or a blocker has gone, so items may find new ways down.</summary>
    public void OnWayOpened() => fallLinksAreStale = true;

    public void UpdateFallSqReferences()
    {
        if (!fallLinksAreStale)
            return;
        fallLinksAreStale = false;
        foreach (var square in LC.squaresArray)
            square.UpdateFallSqReferences();
    }

    public void ComputeFallPaths()
    {
        supply.BeginBatch();
        var plan = director.UpdateDynamiDifficultyParams();
        autoSpecials.Allow(plan.Powerups, plan.Patterns);
        for (var stepId = 0; stepId < MaxSteps; stepId++)
        {
            if (!Step(stepId, plan))
                return;
        }

        Log.Error($"ComputeFallPaths: stuck in loop for more than {MaxSteps} iterations. Level:{LC.levelNumber}");
    }

    public void AnimateItemsAlongPaths()
    {
        foreach (var path in fallPaths)
        {
            if (path.squares.Count > 0)
                path.item?.StartAnimateAlongPath();
        }
    }

    public bool AllAnimateItemsAlongPathsFinished() => fallPaths.TrueForAll(static path => !path.item.Exists());

    public bool HaveAllItemsFinishedProcessingFallPathStepId(int id)
    {
        foreach (var path in fallPaths)
        {
            if (!path.HasFinishedProcessingStepId(id))
                return false;
        }

        return true;
    }

    private static Square? TargetOf(Square square)
    {
        if (square.portalIn is null)
            return square.CheckIfCanFall();
        var exit = square.portalIn.GetSqOut();
        return square.CanGoOut() && exit is { item: null } && exit.CanGoInto() ? exit : null;
    }

    private void UpdateTopMostSquareRows()
    {
        topmostSquareRows = new int[LC.maxCols];
        foreach (var square in Enumerable.Reverse(LC.squaresArray).Where(square => !square.IsNone()))
            topmostSquareRows[square.col] = square.row;
    }

    private void SetSquarePortalOutReferences()
    {
        foreach (var square in LC.squaresArray)
            square.portalIn?.GetSqOut()?.portalOut = square.portalIn;
        foreach (var square in LC.squaresArray)
            square.bCanGenNewItem = SquareCanGenNewItem(square);
    }

    private bool SquareCanGenNewItem(Square square) =>
        square.portalOut is null
        && (LC.itemGenCols.Count == 0 || LC.itemGenCols.Contains(square.col))
        && square.row == topmostSquareRows[square.col];

    /// <summary>Moves every item that can move by one square, and tells whether anything moved or came in.</summary>
    private bool Step(int stepId, RefillPlan plan)
    {
        bLeftToRight = !bLeftToRight;
        var progressed = false;
        bool touchedPortal;
        do
        {
            // A portal can free a square that the sweep has already passed, so such a sweep is repeated.
            touchedPortal = false;
            for (var row = LC.maxRows - 1; row >= 0; row--)
            {
                for (var i = 0; i < LC.maxCols; i++)
                {
                    var square = LC.squaresArray[LC.IndexOf(bLeftToRight ? i : LC.maxCols - 1 - i, row)];
                    var dropped = TryDrop(square, stepId);
                    touchedPortal |= dropped && (square.portalIn ?? square.portalOut) is not null;
                    progressed |= dropped | TryRefill(square, stepId, plan);
                }
            }
        }
        while (touchedPortal);

        return progressed;
    }

    private bool TryDrop(Square square, int stepId)
    {
        var item = square.item;
        if (!item.Exists() || item.computeFP_LastSteppedAtId == stepId || TargetOf(square) is not { } target)
            return false;
        square.item = null;
        Place(item, target, stepId, target.portalOut?.GetSqIn() == square ? target.portalOut : null);
        return true;
    }

    private bool TryRefill(Square square, int stepId, RefillPlan plan)
    {
        if (!square.bCanGenNewItem || square.item.Exists() || !square.CanGoInto())
            return false;
        var source = director.SourceOfNextItem(plan, supply.NewItemCount);
        var item = supply.Create(square, source, raise: LevelView.squareHeight, plan.PendingColor)!;
        item.bHideOnStart = true;
        Place(item, square, stepId, portal: null);
        return true;
    }

    private void Place(Item item, Square square, int stepId, Portal? portal)
    {
        item.fpath ??= GetunusedFallPath();
        item.fpath.item = item;
        item.fpath.Add(square, stepId, portal);
        item.computeFP_LastSteppedAtId = stepId;
        item.square = square;
        square.item = item;
    }

    private FallPath GetunusedFallPath()
    {
        var path = fallPaths.Find(static path => path.item is null);
        if (path is null)
            fallPaths.Add(path = new FallPath());
        return path;
    }
}
