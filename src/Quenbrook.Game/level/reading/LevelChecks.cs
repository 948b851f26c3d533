/*
 * Refuses levels that parse but cannot be played. LevelReader calls CheckItem on each cell as it
 * reads the item grid, and runs the ByKey checks in their listed order once both grids are read. A
 * check returns quietly or throws a FormatException, which the reader turns into an error with a
 * line number. The order matters: CheckColorWeights counts on the COLOR LIMIT check having passed
 * before it.
 */
namespace Quenbrook;

/// <summary>What a well-formed level must also satisfy before it can be played.</summary>
internal static class LevelChecks
{
    /// <summary>Checks of the whole level, each under the header key whose line gets the blame.</summary>
    public static IEnumerable<(string Key, Action<LevelConfig> Check)> ByKey =>
    [
        ("SIZE ", CheckBoardExists),
        ("LIMIT ", level => LevelText.InRange(level.limit, 1, int.MaxValue, "the LIMIT")),
        ("COLOR LIMIT ", level => LevelText.InRange(level.colorLimit, 2, LevelConfig.MaxColors, "the COLOR LIMIT")),
        ("Item Prob Data ", CheckColorWeights),
        ("TARGETS ", CheckGoals),
        ("Collectors", CheckCollectors),
        ("PlusNProbabilities ", level => LevelText.InRange(level.plusNProbs.Count, 0, PlusN.vals.Count, "the number of weights")),
        ("PlusNIndices",
            level => LevelText.InRange(level.plusNIndices.Max(), int.MinValue, PlusN.vals.Count - 1, "a badge's variant")),
        ("Special Item Config",
            level => level.lstSpecialItemConfigs.ForEach(each => CheckSpecial(each.prefabIndx, each.startAtLayer))),
    ];

    /// <summary>
    /// Types other than these three pass with their numbers unchecked. The colour bound is
    /// MaxColors, not the level's own colorLimit.
    /// </summary>
    public static void CheckItem(ItemEditor item)
    {
        if (item.type == ItemsTypes.NONE)
            LevelText.InRange(item.color, 0, LevelConfig.MaxColors - 1, "an item's colour");
        else if (item.type == ItemsTypes.INGREDIENT)
            LevelText.InRange(item.color, 0, 1, "an ingredient's variant");
        else if (item.type == ItemsTypes.SPECIAL)
            CheckSpecial(item.color, item.nLayer);
    }

    /// <summary>
    /// An item cell passes its color as the template index and its nLayer as the start layer.
    /// Template is called only for its range check, and its result is dropped.
    /// </summary>
    private static void CheckSpecial(int template, int startAtLayer)
    {
        LevelText.Template(SpecialItemTemplates.All, template);
        LevelText.InRange(startAtLayer, 0, int.MaxValue, "a special item's start layer");
    }

    private static void CheckBoardExists(LevelConfig level)
    {
        if (Array.TrueForAll(level.levelSquares, cell => cell.block == SquareTypes.NONE))
            throw new FormatException("every cell of the board is a hole");
        if (!Array.Exists(level.levelSquares, IsOpen))
            throw new FormatException("every cell of the board is blocked, so there can be no move");
    }

    private static bool IsOpen(SquareBlocks cell) => cell is
    {
        block: not SquareTypes.NONE,
        obstacle: not (SquareTypes.WIREBLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING),
    };

    // With a single colour every refill matches, and the cascade never ends.
    private static void CheckColorWeights(LevelConfig level)
    {
        foreach (var skill in Enum.GetValues<PlayerSkillLevel>())
        {
            // Only colours below colorLimit count: with a limit of 4, weights at colours 0 and 4
            // alone count as one, and the level is refused. A limit above MaxColors would index
            // past the table, with an exception that IsMalformed does not accept.
            if (Enumerable.Range(0, level.colorLimit).Count(color => level.itemGenConfig[(int)skill, color, 0] > 0) < 2)
                throw new FormatException($"Item Prob Data gives {skill} fewer than two colours");
        }
    }

    private static void CheckGoals(LevelConfig level)
    {
        LevelText.InRange(level.targets.Count, 0, LevelConfig.MaxGoals, "the number of goals");
        // Two MODE lines add two SCORE goals, so they fail here.
        if (level.targets.GroupBy(goal => goal.type).FirstOrDefault(kind => kind.Count() > 1) is { } repeated)
            throw new FormatException($"the goal {repeated.Key} is given twice");
    }

    private static void CheckCollectors(LevelConfig level)
    {
        // The header keeps this value as raw text, so bad brackets or numbers surface only here.
        // An empty text has no words and passes.
        foreach (var (col, row) in LevelText.Words(level.strCollectors).Select(LevelText.Cell))
            LevelText.RequireOnBoard(level, col, row);
    }
}
