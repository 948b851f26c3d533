namespace Quenbrook;

/// <summary>
/// The allowance for refills that hand the player a special: either a match that forms one as it lands (a "powerup"), or a
/// shape that is one swap away from it (a "pattern"). Each has limits per move, on the board and per type.
/// </summary>
internal sealed class AutoSpecials(LevelView board)
{
    private static readonly ItemsTypes[] Kinds =
    [
        ItemsTypes.FIRECRACKER, ItemsTypes.HORIZONTAL_STRIPPED, ItemsTypes.VERTICAL_STRIPPED,
        ItemsTypes.EXPLOSIVE, ItemsTypes.RAINBOW,
    ];

    private readonly int[] powupTypeToCountOnGrid = new int[(int)ItemsTypes.count];
    private readonly int[] powupPatternTypeToCountOnGrid = new int[(int)ItemsTypes.count];
    private readonly List<ItemsTypes> powupPatternTypesList_Ordered = [];
    private int nPowupGeneratedInCurrMove;
    private int nPowupPatternsGeneratedInCurrMove;

    /// <summary>The refill under way may still make a special.</summary>
    public bool bCurrFallGenPowerups { get; private set; }

    /// <summary>The refill under way may still set up a pattern.</summary>
    public bool bCurrFallGenPowerupPatterns { get; private set; }

    /// <summary>The specials that a new item may still make, in the order in which to try them.</summary>
    public List<ItemsTypes> powupTypesList { get; } = [];

    /// <summary>The specials that a new item may still set up, in the order in which to try them.</summary>
    public List<ItemsTypes> powupPatternTypesList { get; } = [];

    public bool HasRoomForPowerup =>
        nPowupGeneratedInCurrMove < GetPowupGenMaxPerMove() && GetTotalPowerupsOnGrid() < GetPowupMaxTotalOnGrid();

    public bool HasRoomForPattern =>
        nPowupPatternsGeneratedInCurrMove < GetPowupPatternGenMaxPerMove()
        && GetTotalPowerupPatternsOnGrid() < GetPowupPatternMaxTotalOnGrid();

    private LevelConfig LC => board.LC;

    private int Skill => (int)board.playerSkillLevel;

    public void OnMove() => nPowupGeneratedInCurrMove = nPowupPatternsGeneratedInCurrMove = 0;

    public void Recount()
    {
        Array.Clear(powupTypeToCountOnGrid);
        foreach (var square in LC.squaresArray)
        {
            if (square.item.Exists() && Item.IsTypePowerup(square.item.currentType))
                powupTypeToCountOnGrid[(int)square.item.currentType]++;
        }

        UpdatePowerupPatternCounts();
    }

    /// <summary>Sets what the next new items may do.</summary>
    public void Allow(bool powerups, bool patterns)
    {
        (bCurrFallGenPowerups, bCurrFallGenPowerupPatterns) = (powerups, patterns);
        if (powerups)
            SetupPowerupTypesList();
        if (patterns)
            SetupPowerupPatternTypesList();
    }

    public void OnAutoPowerupGenerated(ItemsTypes type)
    {
        bCurrFallGenPowerups = ++nPowupGeneratedInCurrMove < GetPowupGenMaxPerMove();
        powupTypeToCountOnGrid[(int)type]++;
        SetupPowerupTypesList();
    }

    public void OnAutoPowerupPatternGenerated(ItemsTypes type)
    {
        bCurrFallGenPowerupPatterns = ++nPowupPatternsGeneratedInCurrMove < GetPowupPatternGenMaxPerMove();
        powupPatternTypeToCountOnGrid[(int)type]++;
        SetupPowerupPatternTypesList();
    }

    private int GetPowupGenMaxPerMove() => LC.powupGenMaxPerMove[Skill];

    private int GetPowupMaxTotalOnGrid() => LC.powupMaxTotalOnGrid[Skill];

    private int GetPowupPatternGenMaxPerMove() => LC.powupPatternGenMaxPerMove[Skill];

    private int GetPowupPatternMaxTotalOnGrid() => LC.powupPatternMaxTotalOnGrid[Skill];

    private int GetTotalPowerupsOnGrid() => powupTypeToCountOnGrid.Sum();

    private int GetTotalPowerupPatternsOnGrid() => powupPatternTypeToCountOnGrid.Sum();

    private int GetTotalPowerupsOfTypeOnGrid(ItemsTypes type) => powupTypeToCountOnGrid[(int)type];

    private int GetTotalPowerupPatternsOfTypeOnGrid(ItemsTypes type) => powupPatternTypeToCountOnGrid[(int)type];

    private bool IsPowerupCountWithinLimit(ItemsTypes type) =>
        GetTotalPowerupsOfTypeOnGrid(type) < LC.powupMaxUniqueTypeOnGrid[(int)type, Skill];

    private bool IsPowerupPatternCountWithinLimit(ItemsTypes type) =>
        GetTotalPowerupPatternsOfTypeOnGrid(type) < LC.powupPatternMaxUniqueTypeOnGrid[(int)type, Skill];

    private void ClearPwupPatternCounts() => Array.Clear(powupPatternTypeToCountOnGrid);

    private void UpdatePowerupPatternCounts()
    {
        ClearPwupPatternCounts();
        if (powupPatternTypesList_Ordered.Count == 0)
            return;
        foreach (var square in LC.squaresArray)
        {
            var type = SpawnPatterns.FindPowerupPattern(square, powupPatternTypesList_Ordered);
            if (type != ItemsTypes.NONE)
                powupPatternTypeToCountOnGrid[(int)type]++;
        }
    }

    private void SetupPowerupTypesList()
    {
        powupTypesList.Clear();
        powupTypesList.AddRange(Kinds.Where(IsPowerupCountWithinLimit));
        Util.ShuffleList(powupTypesList);
    }

    private void SetupPowerupPatternTypesList()
    {
        powupPatternTypesList_Ordered.Clear();
        powupPatternTypesList_Ordered.AddRange(Kinds.Where(IsPowerupPatternCountWithinLimit));
        powupPatternTypesList.Clear();
        powupPatternTypesList.AddRange(powupPatternTypesList_Ordered);
        Util.ShuffleList(powupPatternTypesList);
    }
}
