namespace Quenbrook;

/// <summary>Finds squares and items on the board. Results come row by row from the top unless a query says otherwise.</summary>
internal sealed class BoardQueries(LevelView board)
{
    private LevelConfig LC => board.LC;

    public List<Square> GetRowSquares(int row) => SquaresWithin(0, row, LC.maxCols - 1, row);

    public List<Square> GetColumnSquares(int col) => SquaresWithin(col, 0, col, LC.maxRows - 1);

    /// <summary>The block around a square, always without its four corners: every blast shape is built on that.</summary>
    public List<Square> GetSquaresAround(Square square, int radius)
    {
        var block = BlockAround(square, radius);
        block.RemoveAll(other => Math.Abs(other.col - square.col) == radius && Math.Abs(other.row - square.row) == radius);
        return block;
    }

    /// <summary>The neighbours to the left, to the right, above and below.</summary>
    public List<Square> GetSquaresCross(Square square) =>
        [.. new[] { square.sqLeft, square.sqRight, square.sqAbove, square.sqBelow }.OfType<Square>()];

    /// <summary>The first and last row of the column that is part of the board, or -1 for both.</summary>
    public void GetFirstLastPlayableSqInCol(int col, out int vLineMin, out int vLineMax) =>
        (vLineMin, vLineMax) = PlayableEnds(GetColumnSquares(col));

    /// <summary>The first and last column of the row that is part of the board, or -1 for both.</summary>
    public void GetFirstLastPlayableSqInRow(int row, out int hLineMin, out int hLineMax) =>
        (hLineMin, hLineMax) = PlayableEnds(GetRowSquares(row));

    public List<Item> GetItems() => ItemsOn(LC.squaresArray, static _ => true);

    /// <summary>The items of the whole block around a square, corners included.</summary>
    public List<Item> GetItemsAround(Square square, int radius) => ItemsOn(BlockAround(square, radius), static _ => true);

    /// <summary>The plain items of a row that are free to be replaced.</summary>
    public List<Item> GetItemsAtRow(int row) => ItemsOn(GetRowSquares(row), IsPlainAndFree);

    /// <summary>The specials that a hit would set off, which leaves out those in a cage.</summary>
    public List<Item> GetAllExtaItems() =>
        ItemsOn(LC.squaresArray, static item => Item.IsTypePowerup(item.currentType) && item.square.DestroyWillRemoveItem());

    public List<Item> GetIngredients(TargetType tIngredient) =>
        ItemsOn(LC.squaresArray, item => item.currentType == ItemsTypes.INGREDIENT && GoalRules.Counts(tIngredient, item));

    public Item? GetItemOfColor(int clr) => GetItems().Find(item => !item.bDestroyed && item.MatchesColor(clr));

    /// <summary>Up to <paramref name="count"/> different plain items that are free to become specials, in random order.</summary>
    public List<Item> GetRandomItems(int count, bool bIgnoreZeroProbColors)
    {
        var candidates = ItemsOn(LC.squaresArray, item =>
            IsPlainAndFree(item) && !item.bDestroyed && !item.Destroying
            && (!bIgnoreZeroProbColors || GetColProbBasedOnItemGenConfig(item.COLOR) > 0));
        Util.ShuffleList(candidates);
        return candidates.GetRange(0, Math.Clamp(count, 0, candidates.Count));
    }

    /// <summary>The weight with which the level deals that colour to a player of this skill.</summary>
    public int GetColProbBasedOnItemGenConfig(int color) =>
        color is >= 0 and < LevelConfig.MaxColors ? LC.itemGenConfig[(int)board.playerSkillLevel, color, 0] : 0;

    /// <summary>The groups that already stand matched, found column by column.</summary>
    public List<List<Item>> GetMatches(FindSeparating separating = FindSeparating.NONE, int matches = 3)
    {
        var groups = new List<List<Item>>();
        var countedSquares = new HashSet<Item>();
        for (var col = 0; col < LC.maxCols; col++)
        {
            foreach (var square in GetColumnSquares(col))
            {
                if (!square.item.Exists() || countedSquares.Contains(square.item))
                    continue;
                var group = square.FindMatchesAround(separating, matches, countedSquares);
                if (group.Count >= matches)
                    groups.Add(group);
            }
        }

        return groups;
    }

    private static bool IsPlainAndFree(Item item) =>
        item is { currentType: ItemsTypes.NONE, nextType: ItemsTypes.NONE } && item.square.CanGoOut();

    private static (int First, int Last) PlayableEnds(List<Square> line) =>
        (line.FindIndex(static square => !square.IsNone()), line.FindLastIndex(static square => !square.IsNone()));

    private static List<Item> ItemsOn(IReadOnlyList<Square> squares, Func<Item, bool> test)
    {
        var items = new List<Item>();
        for (var i = 0; i < squares.Count; i++)
        {
            if (squares[i].item.IfExists() is { } item && test(item))
                items.Add(item);
        }

        return items;
    }

    private List<Square> BlockAround(Square centre, int radius) =>
        SquaresWithin(centre.col - radius, centre.row - radius, centre.col + radius, centre.row + radius);

    private List<Square> SquaresWithin(int left, int top, int right, int bottom)
    {
        var squares = new List<Square>((right - left + 1) * (bottom - top + 1));
        for (var row = top; row <= bottom; row++)
        {
            for (var col = left; col <= right; col++)
            {
                if (board.GetSquare(col, row) is { } square)
                    squares.Add(square);
            }
        }

        return squares;
    }
}
