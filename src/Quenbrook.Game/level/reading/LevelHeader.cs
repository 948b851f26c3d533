/*
 * Turns the keyed lines of a level text into values on the LevelConfig. LevelReader takes Keys
 * once, finds the entry that a line starts with, and hands the rest of the line to its Read
 * action, so lines take effect in the order of the text. Some lines depend on earlier ones: slots
 * need their total, badge cells need SIZE, and LIMIT clears the badge weights. The held
 * probabilities and the MODE count live in this object, so one instance must serve a whole header.
 * Malformed values throw, while many range checks wait for LevelChecks.
 */
using static Quenbrook.LevelText;
using static Quenbrook.Util;

namespace Quenbrook;

/// <summary>The keys of a level text's header, and how each one's value fills the model.</summary>
internal sealed class LevelHeader(LevelConfig level)
{
    /// <summary>
    /// Bounds how many slots one line can add, so a huge total is refused before the list grows.
    /// </summary>
    private const int MaxSlots = 1000;

    // These two only take effect through a later percentLimitUsedOffset line.
    private int heldTargetColorProb = LevelDefaults.MakeEasyTargetColorProb;
    /// <summary>
    /// For example, "makeEasyProb 70" and then "percentLimitUsedOffset 5" store 30, 70 and 5 for
    /// each skill level. In the reverse order, 50 is stored and the 70 goes unused.
    /// </summary>
    private int heldMakeEasyProb = LevelDefaults.MakeEasyProb;
    /// <summary>
    /// How many goals at the head of level.targets came from MODE lines. It is also the index where
    /// the next one goes.
    /// </summary>
    private int modeGoals;

    /// <summary>A line belongs to the first key that it starts with.</summary>
    public (string Key, Action<string> Read)[] Keys =>
    [
        ("MODE ", _ => AddModeGoal()),
        ("DIFFICULTY ", value => level.levelDifficulty = Defined(Enum.Parse<LevelDifficulty>(value))),
        ("TARGETS ", SetTargetsFromCSV),
        ("Ingerdient Cols ", value => AddColumns(level.ingredientCols, level.ingredientColumns = value)),
        ("Item Gen Cols ", value => AddColumns(level.itemGenCols, level.itemGenColumns = value)),
        ("SIZE ", SetSize),
        ("LIMIT ", SetLimit),
        ("ItemPlusNOneIn ", value => level.oneInN = ParseInt(value)),
        ("MaxPlusNItems ", value => level.maxPlusNItems = ParseInt(value)),
        ("PlusNProbabilities ", SetPlusNProbsFromCSV),
        ("Disabled Powerups ", SetDisabledPowerupsFromCSV),
        ("Available Boosts ", SetAvailableBoostsFromCSV),
        ("COLOR LIMIT ", value => level.colorLimit = ParseInt(value)),
        ("SPDeltaWin ", value => level.spDeltaWin = ParseInt(value)),
        ("SPDeltaLoss ", value => level.spDeltaLoss = ParseInt(value)),
        ("makeEasyTargetColorProb ", value => heldTargetColorProb = ParseInt(value)),
        ("makeEasyProb ", value => heldMakeEasyProb = ParseInt(value)),
        ("percentLimitUsedOffset ",
            value => LevelDefaults.SetMakeEasyProbsAndPLUO(level, heldTargetColorProb, heldMakeEasyProb, ParseInt(value))),
        ("MakeEasyProbsAndPercentLUOffsets ", SetMakeEasyProbsAndPLUO_FromCSV),
        ("helpPrefabName ", value => level.strHelpPrefabName = value),
        ("helpShowOnStart ", value => level.bShowHelpOnStart = ParseBool(value)),
        ("offlineSkillPtReduction_XHrs ", value => level.offlineSkillPtReduction_XHrs = ParseFloat(value)),
        ("offlineSkillPtReduction_AmtMax ", value => level.offlineSkillPtReduction_AmtMax = ParseInt(value)),
        ("offlineSkillPtReduction_AmtPerXHrs ", value => level.offlineSkillPtReduction_AmtPerXHrs = ParseInt(value)),
        ("offlineSkillPtReduction_PostLoss ", value => level.offlineSkillPtReduction_PostLoss = ParseInt(value)),
        ("autoPowGenProbMakeEasy ", value => level.powupGenProbMakeEasy = ParseFloat(value)),
        ("autoPowGenProbMakeNeutral ", value => level.powupGenProbMakeNeutral = ParseFloat(value)),
        ("autoPowGenProbMakeHard ", value => level.powupGenProbMakeHard = ParseFloat(value)),
        ("autoPowGenProbLastMovOrTm ", value => level.powupGenProbLastMoveOrTime = ParseFloat(value)),
        ("autoPowGenMaxTotalOnGrid ", value => Array.Fill(level.powupMaxTotalOnGrid, ParseInt(value))),
        ("autoPowGenPerMove ", value => Array.Fill(level.powupGenMaxPerMove, ParseInt(value))),
        ("powupUniqueTypeMaxOnGrid ", InitPowupUniqueTypeMaxOnGridFromCSV),
        ("autoPowGenMaxTotalOnGrid2 ", value => SetPowupGenFromCSV(value, level.powupMaxTotalOnGrid)),
        ("autoPowGenPerMove2 ", value => SetPowupGenFromCSV(value, level.powupGenMaxPerMove)),
        ("powupUniqueTypeMaxOnGrid2 ", value => SetPowupUniqueTypeMaxOnGridFromCSV(value, level.powupMaxUniqueTypeOnGrid)),
        ("autoPowPatternGenProbMakeEasy ", value => level.powupPatternGenProbMakeEasy = ParseFloat(value)),
        ("autoPowPatternGenProbMakeNeutral ", value => level.powupPatternGenProbMakeNeutral = ParseFloat(value)),
        ("autoPowPatternGenProbMakeHard ", value => level.powupPatternGenProbMakeHard = ParseFloat(value)),
        ("autoPowPatternGenProbLastMovOrTm ", value => level.powupPatternGenProbLastMoveOrTime = ParseFloat(value)),
        ("autoPowPatternGenMaxTotalOnGrid2 ", value => SetPowupGenFromCSV(value, level.powupPatternMaxTotalOnGrid)),
        ("autoPowPatternGenPerMove2 ", value => SetPowupGenFromCSV(value, level.powupPatternGenMaxPerMove)),
        ("powupPatternUniqueTypeMaxOnGrid2 ",
            value => SetPowupUniqueTypeMaxOnGridFromCSV(value, level.powupPatternMaxUniqueTypeOnGrid)),
        ("Item Prob Data ", SetItemGenConfigFromCSV),
        ("SOLID BLOCK LAYERS ", value => level.solidBlockLayers = ParseInt(value)),
        ("WIRE BLOCK LAYERS ", value => level.wireBlockLayers = ParseInt(value)),
        ("STARS ", SetStars),
        ("COLLECT COUNT ", Ignore),
        ("COLLECT ITEMS ", Ignore),
        ("TotalConveyors", value => AddSlots(level.strConveyors, value)),
        ("Conveyor", value => FillSlot(level.strConveyors, value)),
        ("Partitions", Ignore),
        ("TotalPartitionSets", value => AddSlots(level.strPartitionSets, value)),
        ("PartitionSet", value => FillSlot(level.strPartitionSets, value)),
        ("Portals", value => level.strPortals = value),
        ("Collectors", value => level.strCollectors = value),
        ("Hidden Objects", value => level.strHiddenObjects = value),
        ("Large Obstacles", value => level.strLargeObstacles = value),
        ("Item Generators", value => level.strItemGenerators = value),
        ("Special Item Config", SetSpecialItemConfigCSV),
        ("PlusNIndices", SetPlusNIndices),
    ];

    /// <summary>
    /// These keys must stay listed although their values are dropped: an unknown key ends the
    /// header, and its line would be read as a row of squares.
    /// </summary>
    private static void Ignore(string value)
    {
    }

    /// <summary>
    /// The callers store the raw text and pass it on in one expression, so the text and the parsed
    /// columns come from the same value.
    /// </summary>
    private static void AddColumns(List<int> columns, string value) => columns.AddRange(Numbers(value));

    /// <summary>
    /// The slots start as empty strings for FillSlot to overwrite, so the line with the total has
    /// to come first.
    /// </summary>
    private static void AddSlots(List<string> slots, string value) =>
        slots.AddRange(Enumerable.Repeat("", InRange(ParseInt(value), 0, MaxSlots, "the total")));

    private static void FillSlot(List<string> slots, string value)
    {
        // Only the first space splits, so "2 a b" puts "a b" into slot 2. A number alone leaves
        // its slot empty.
        var parts = value.Split(' ', 2, StringSplitOptions.TrimEntries);
        var slot = ParseInt(parts[0]);
        // Numbers count from zero: a total of 3 allows 0, 1 and 2.
        if (slot < 0 || slot >= slots.Count)
            throw new FormatException($"number {slot} is beyond the {slots.Count} announced");
        slots[slot] = parts.ElementAtOrDefault(1) ?? "";
    }

    /// <summary>
    /// Defined stops a value that names no member before SetRow uses it as a row index.
    /// </summary>
    private static ItemsTypes ItemType(string name) => Defined(Item.GetTypeFromStr(name));

    /// <summary>
    /// Fewer values than skill levels are fine, even none. More are refused here, because in SetRow
    /// they would run off the row with an exception that IsMalformed does not accept.
    /// </summary>
    private static int[] PerSkill(string csv)
    {
        var values = Numbers(csv);
        InRange(values.Length, 0, LevelConfig.SkillLevels, "the number of per-skill values");
        return values;
    }

    /// <summary>
    /// Overwrites only as many entries as there are values. After "autoPowGenPerMove 4", the line
    /// "autoPowGenPerMove2 1,2" changes the first two skill levels and leaves the others at 4.
    /// </summary>
    private static void SetPowupGenFromCSV(string csv, int[] table) => PerSkill(csv).CopyTo(table, 0);

    private static void SetPowupUniqueTypeMaxOnGridFromCSV(string csv, int[,] table)
    {
        // Spaces part the entries here because commas already part the skill values, as in
        // "name:1,2,3".
        foreach (var entry in Words(csv).Select(word => Fields(word, ':', 2)))
            SetRow(table, ItemType(entry[0]), PerSkill(entry[1]));
    }

    private static void SetRow(int[,] table, ItemsTypes type, IEnumerable<int> bySkill)
    {
        // The position in the sequence is the skill level, and columns past its end keep their
        // values.
        foreach (var (skill, value) in bySkill.Index())
            table[(int)type, skill] = value;
    }

    private void InitPowupUniqueTypeMaxOnGridFromCSV(string csv)
    {
        foreach (var entry in List(csv).Select(pair => Fields(pair, ':', 2)))
        {
            // This key gives one number for each type, so it is repeated across the row: "name:2"
            // sets 2 at each skill level. Its pairs are parted by commas.
            var bySkill = Enumerable.Repeat(ParseInt(entry[1]), LevelConfig.SkillLevels);
            SetRow(level.powupMaxUniqueTypeOnGrid, ItemType(entry[0]), bySkill);
        }
    }

    private void AddModeGoal()
    {
        // Inserting at the count keeps MODE goals in front, in their own order, even when TARGETS
        // came first. The line's value is not used.
        level.targets.Insert(modeGoals++, new(TargetType.SCORE, 1000, indxPreFlyAnim: 0));
        Log.Warning("Level text: MODE is Deprecated. Resave level by changing any parameter from Level Editor");
    }

    private void SetTargetsFromCSV(string csv)
    {
        // Drops the goals of an earlier TARGETS line but keeps the MODE goals. With one MODE goal
        // and three others, it removes three from index 1.
        level.targets.RemoveRange(modeGoals, level.targets.Count - modeGoals);
        foreach (var fields in List(csv).Select(goal => Fields(goal, ':', 2)))
        {
            // The third and fourth parts are optional: "name:20" gives a count of 20, iMisc1 0 and
            // indxPreFlyAnim -1.
            level.targets.Add(new(
                Defined(GetTargetTypeFromStr(fields[0])),
                count: ParseInt(fields[1]),
                iMisc1: fields.Length > 2 ? ParseInt(fields[2]) : 0,
                indxPreFlyAnim: fields.Length > 3 ? ParseInt(fields[3]) : -1));
        }
    }

    private void SetSize(string value)
    {
        var size = Numbers(value, atLeast: 2, '/');
        // Each side is checked before the product, since -3 by -3 would otherwise pass as 9 cells.
        var cols = InRange(size[0], 1, LevelConfig.MaxCells, "the width");
        var rows = InRange(size[1], 1, LevelConfig.MaxCells, "the height");
        InRange(cols * rows, 1, LevelConfig.MaxCells, "the number of cells");
        (level.maxCols, level.maxRows) = (cols, rows);
        // The reader takes a levelSquares array that is still empty after the header as a missing
        // SIZE line.
        level.Initialize();
    }

    private void SetLimit(string value)
    {
        // The first number is the limit's type and the second its amount. The cast accepts any
        // number, so Defined has to refuse unknown types; the amount is checked later, in
        // LevelChecks.
        var limit = Numbers(value, atLeast: 2, '/');
        (level.limitType, level.limit) = (Defined((LIMIT)limit[0]), limit[1]);
        // LevelDefaults leaves these weights alone, so this is where old ones go. A
        // PlusNProbabilities line therefore has to follow LIMIT to last.
        level.plusNProbs.Clear();
    }

    private void SetStars(string value)
    {
        var scores = Numbers(value, atLeast: 3, '/');
        (level.star1, level.star2, level.star3) = (scores[0], scores[1], scores[2]);
    }

    private void SetPlusNProbsFromCSV(string csv)
    {
        // An empty value leaves the weights as they are.
        if (csv.Length == 0)
            return;
        level.plusNProbs.Clear();
        level.plusNProbs.AddRange(Numbers(csv));
    }

    private void SetPlusNIndices(string value)
    {
        foreach (var triple in Words(value).Select(word => Numbers(word, atLeast: 3)))
        {
            // Ahead of SIZE there is no grid to write to, and SIZE would clear it anyway.
            if (level.maxCols == 0)
                return;
            // Each triple is column, row, variant: "2,3,1" gives the cell in column 2, row 3
            // variant 1. The cell is checked before IndexOf turns it into an array index; the
            // variant is checked in LevelChecks.
            RequireOnBoard(level, triple[0], triple[1]);
            level.plusNIndices[level.IndexOf(triple[0], triple[1])] = triple[2];
        }
    }

    private void SetDisabledPowerupsFromCSV(string csv)
    {
        level.disabledPowerups.Clear();
        // Commas part the pairs and '-' parts the two types of a pair, as in "a-b,c-d".
        foreach (var pair in List(csv).Select(entry => Fields(entry, '-', 2)))
            level.disabledPowerups.Add(new(ItemType(pair[0]), ItemType(pair[1])));
    }

    private void SetAvailableBoostsFromCSV(string csv)
    {
        level.boostsAvailable.Clear();
        // An undefined boost fails the whole text, whereas None is silently left out.
        level.boostsAvailable.AddRange(List(csv).Select(GetBoostTypeFromStr)
            .Select(Defined).Where(type => type != BoostType.None));
    }

    private void SetMakeEasyProbsAndPLUO_FromCSV(string csv)
    {
        // Entries past the last skill level are ignored, and levels without an entry keep their
        // values. "40:60:5,20:50:0" sets 40, 60 and 5 for skill 0, then 20, 50 and 0 for skill 1.
        foreach (var (skill, entry) in List(csv).Take(LevelConfig.SkillLevels).Index())
        {
            var values = Numbers(entry, atLeast: 3, ':');
            level.makeEasyTargetColorProb[skill] = values[0];
            level.makeEasyProb[skill] = values[1];
            level.percentLimitUsedOffset[skill] = values[2];
        }
    }

    private void SetItemGenConfigFromCSV(string csv)
    {
        const int PerSkillValues = LevelConfig.MaxColors * 2;
        // A short list is refused because the loop reads one number for each table entry; surplus
        // numbers are ignored.
        var values = Numbers(csv, atLeast: level.itemGenConfig.Length);
        // The flat list runs by skill, then colour, then the two values of a colour. At i =
        // PerSkillValues + 5 this gives skill 1, colour 2 (5 / 2) and value 1 (5 % 2).
        for (var i = 0; i < level.itemGenConfig.Length; i++)
            level.itemGenConfig[i / PerSkillValues, i % PerSkillValues / 2, i % 2] = values[i];
    }

    private void SetSpecialItemConfigCSV(string value)
    {
        if (value.Length == 0)
            return;
        level.lstSpecialItemConfigs.Clear();
        // Enum.Parse also accepts plain numbers, so Defined is needed. As '-' parts the fields,
        // none of the numbers can be negative.
        foreach (var entry in Words(value).Select(word => Fields(Unbracket(word), ':', 2)))
            AddSpecialItem(Defined(Enum.Parse<SpecialItemType>(entry[0])), Fields(entry[1], '-', 7));
    }

    private void AddSpecialItem(SpecialItemType type, string[] fields)
    {
        // Only the first six fields are numbers. In "30-2-5-1-0-3-4,6" the prefabIndx is 1, and
        // the seventh field, "4,6", stays text as genCols; it may be empty, but its '-' must be
        // there.
        int[] numbers = [.. fields.Take(6).Select(ParseInt)];
        // The type and prefabIndx together identify a config, so a second entry with the same pair
        // overwrites the first one's object.
        if (!level.specialItemConfigs[type].TryGetValue(numbers[3], out var config))
            level.specialItemConfigs[type][numbers[3]] = config = new() { type = type, prefabIndx = numbers[3] };
        (config.genProb, config.maxOnGrid, config.maxTotal) = (numbers[0], numbers[1], numbers[2]);
        (config.startAtLayer, config.startAtClr, config.genCols) = (numbers[4], numbers[5], fields[6]);
        // Without columns the list is null, not empty.
        config.genColsList = config.genCols.Length > 0 ? [.. Numbers(config.genCols)] : null;
        level.lstSpecialItemConfigs.Add(config);
    }
}
