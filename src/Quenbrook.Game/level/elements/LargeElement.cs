namespace Quenbrook;

/// <summary>Large obstacles and item generators both fill a rectangle, count hits on it, and leave it empty.</summary>
internal abstract class LargeElement
{
    private readonly Footprint footprint;
    private readonly HashSet<Square> squaresHitCurrFall = [];
    private (int Turn, int Combo)? lastProcessed;

    /// <exception cref="FormatException">The rectangle leaves the board.</exception>
    protected LargeElement(Footprint footprint)
    {
        this.footprint = footprint;
        LevelText.RequireOnBoard(Level.LC, footprint.Col, footprint.Row);
        LevelText.RequireOnBoard(Level.LC, footprint.Col + footprint.ColSpan - 1, footprint.Row + footprint.RowSpan - 1);
    }

    public enum eState
    {
        Init,
        PartiallyCollected,
        FullyCollected,
    }

    public eState state { get; protected set; }

    /// <summary>Column by column, the anchor first.</summary>
    public List<Square> squares { get; private set; } = [];

    protected static LevelManager Level => LevelManager.Instance;

    /// <summary>A square counts once for each turn and cascade step.</summary>
    protected abstract int Turn { get; }

    public bool SpansSquare(Square square) => state != eState.FullyCollected && squares.Contains(square);

    /// <summary>Keeps the builder from putting an ordinary blocker under it.</summary>
    public void FixSquaresObstacleType(LevelConfig level)
    {
        foreach (var (col, row) in footprint.Cells)
            level.levelSquares[level.IndexOf(col, row)].obstacle = SquareTypes.EMPTY;
    }

    public void OnBoosterUsed() => lastProcessed = null;

    public abstract IEnumerator<Wait> ProcessSquaresHit(IReadOnlyDictionary<Square, SquareHit> hits);

    protected void UpdateSquaresList(Node picture, SquareTypes type)
    {
        squares = footprint.SquaresOn(Level);
        squares.ForEach(square => square.type = type);
        picture.Depth = BoardArt.ElementDepth;
        squares[0].Add(picture);
    }

    /// <summary>Counts the hits on squares that have not counted yet in this turn and cascade step.</summary>
    /// <param name="most">The most squares that may count in one step; 0 for all.</param>
    protected (int Hits, int ByPowerup, List<int> Colors) CountHits(
        IReadOnlyDictionary<Square, SquareHit> hits, Predicate<int> takesMatch, int most = 0)
    {
        if (lastProcessed != (Turn, Level.combo))
            squaresHitCurrFall.Clear();
        var (count, byPowerup, colors) = (0, 0, new List<int>());
        foreach (var square in squares.TakeWhile(_ => most <= 0 || squaresHitCurrFall.Count < most))
        {
            if (!hits.TryGetValue(square, out var hit) || squaresHitCurrFall.Contains(square))
                continue;
            if (hit.ByPowerup || takesMatch(hit.MatchClr))
            {
                squaresHitCurrFall.Add(square);
                count++;
                byPowerup += hit.ByPowerup ? 1 : 0;
            }

            if (hit.MatchClr >= 0)
                colors.Add(hit.MatchClr);
        }

        return (count, byPowerup, colors);
    }

    protected void MarkProcessed() => (lastProcessed, state) = ((Turn, Level.combo), eState.PartiallyCollected);

    /// <summary>Frees its squares after a delay, and then reports that the way is open.</summary>
    protected IEnumerator<Wait> Leave(Node picture, float refillDelay, Action report)
    {
        state = eState.FullyCollected;
        if (refillDelay > 0)
            yield return Wait.Seconds(refillDelay);
        squares.ForEach(square => square.type = SquareTypes.EMPTY);
        picture.Destroy();
        report();
    }
}
