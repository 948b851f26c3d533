namespace Quenbrook;

/// <summary>Makes new items, draws their colours by the level's weights, and keeps any one colour from taking over.</summary>
internal sealed class ItemSupply(
    LevelView board, LevelStateMachine state, BoardActivity activity, BoardQueries queries, AutoSpecials autoSpecials)
{
    private readonly int[] itemCounts = new int[LevelConfig.MaxColors];
    private readonly int[] itemColorOccuranceMax = new int[LevelConfig.MaxColors];
    private readonly List<Item> newItemsGenerated = [];
    private List<int> colsWithNonZeroProbs = [];

    // A stream of its own, so that effects and sounds, which also draw, have no say in the colours.
    private readonly RandomGenerator itemGenRandState = new(Chance.Range(int.MinValue, int.MaxValue));

    /// <summary>The items made so far in this wave or fill.</summary>
    public int NewItemCount => newItemsGenerated.Count;

    private LevelConfig LC => board.LC;

    public void ClearItemCounts() => Array.Clear(itemCounts);

    public void UpdateColorOccuranceMaximums()
    {
        colsWithNonZeroProbs = board.GetProbableColors();
        for (var color = 0; color < LC.colorLimit; color++)
        {
            var percent = LC.itemGenConfig[(int)board.playerSkillLevel, color, 1];
            itemColorOccuranceMax[color] = board.totalPlayableSquares * (percent == 0 ? 100 : percent) / 100;
        }
    }

    /// <summary>Opens a wave or a fill: no new items yet, and every count fresh from the board.</summary>
    public void BeginBatch()
    {
        newItemsGenerated.Clear();
        UpdateItemCounts();
        autoSpecials.Recount();
    }

    /// <summary>Makes a colourless item on the square, or nothing where the level wants the square to start empty.</summary>
    public Item? Create(Square square, GenFrom source, float raise = 0, int specifiedCol = -1)
    {
        var item = square.GenItem(raise, source, specifiedCol);
        if (item is not null)
            newItemsGenerated.Add(item);
        return item;
    }

    /// <summary>Fills the empty squares, or those of them that are listed, and tells whether there were any.</summary>
    public bool GenerateNewItems(List<Square>? onlyGenForSqList = null)
    {
        BeginBatch();
        autoSpecials.Allow(powerups: false, patterns: false);
        var source = state.GameStatus == GameState.RegenLevel ? GenFrom.ItemGenConfig : GenFrom.LevelItems;
        for (var col = 0; col < LC.maxCols; col++)
        {
            for (var row = LC.maxRows - 1; row >= 0; row--)
            {
                var square = LC.squaresArray[LC.IndexOf(col, row)];
                if (square.CanGoInto() && !square.item.Exists() && onlyGenForSqList?.Contains(square) != false)
                    Create(square, source);
            }
        }

        return newItemsGenerated.Count > 0;
    }

    /// <summary>Each item looks at its neighbours' colours, so a fixed order would favour one side of the board.</summary>
    public void GenColorForNewItems()
    {
        Util.ShuffleList(newItemsGenerated);
        foreach (var item in newItemsGenerated)
            item.GenColor();
    }

    /// <summary>Recolours the items of ready-made matches, each of a group barred from a different colour.</summary>
    public void BreakUp(List<List<Item>> matches)
    {
        foreach (var (index, item) in matches.SelectMany(static group => group.Index()))
        {
            Count(item.COLOR, item.currentType, -1);
            item.GenColor(exceptColor: item.COLOR + index, bRegenAfterAutoMatch: true);
        }
    }

    /// <summary>Draws a colour by weight, leaving out the excluded ones unless nothing else has any.</summary>
    public int GetColBasedOnItemGenConfig(List<int>? excludedCols)
    {
        Span<int> weights = stackalloc int[LC.colorLimit];
        var total = 0;
        for (var color = 0; color < weights.Length; color++)
            total += weights[color] = excludedCols?.Contains(color) == true ? 0 : queries.GetColProbBasedOnItemGenConfig(color);

        // The draw starts at 0 and the first sum to reach it wins, which favours the first colour by one part in the total.
        // Levels are tuned to that.
        return total > 0 ? Weights.IndexReaching(weights, itemGenRandState.Range(0, total)) : Chance.Pick(colsWithNonZeroProbs);
    }

    /// <summary>Takes out the colours that the level never deals, and those of which the board holds too many.</summary>
    public void RemoveColorsAboveOccuranceThreshold(List<int> inclColors) =>
        inclColors.RemoveAll(color => color < LC.colorLimit
            && (queries.GetColProbBasedOnItemGenConfig(color) == 0 || itemCounts[color] > itemColorOccuranceMax[color]));

    public bool CanGenerateIngredientAtCol(TargetData ingrTargetData, int col)
    {
        if (LC.ingredientCols.Count > 0 && !LC.ingredientCols.Contains(col))
            return false;
        var underWay = queries.GetIngredients(ingrTargetData.type).Count + activity.nIngredientsFlying;
        return underWay < ingrTargetData.left && (ingrTargetData.iMisc1 <= 0 || underWay < ingrTargetData.iMisc1);
    }

    /// <summary>The special that forms in place of one that the level has switched off. One step only.</summary>
    public ItemsTypes GetPowerupFallback(ItemsTypes type)
    {
        foreach (var disabled in LC.disabledPowerups)
        {
            if (disabled.powerup == type)
                return disabled.fallback;
        }

        return type;
    }

    /// <summary>The colour with the most plain items on the board; the lowest on a tie.</summary>
    public int GetMostCommonColor() => Array.IndexOf(itemCounts, itemCounts.Max());

    public Item? GetItemOfMostCommonColor() => queries.GetItemOfColor(GetMostCommonColor());

    /// <summary>Notes that an item came to the board (+1) or left it (-1).</summary>
    public void Count(int color, ItemsTypes type, int change)
    {
        if (type == ItemsTypes.NONE && color is >= 0 and < LevelConfig.MaxColors)
            itemCounts[color] += change;
    }

    private void UpdateItemCounts()
    {
        ClearItemCounts();
        foreach (var square in LC.squaresArray)
        {
            if (square.item.Exists())
                Count(square.item.COLOR, square.item.currentType, +1);
        }
    }
}
