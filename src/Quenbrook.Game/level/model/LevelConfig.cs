namespace Quenbrook;

/// <summary>One level in memory: its grids, goals, limits and tuning. See docs/level-format.md for its text.</summary>
internal sealed class LevelConfig(bool inPlayer = true)
{
    public const int MaxCells = 121;
    public const int MaxGoals = 4;
    public const int MaxColors = 6;
    public const int MaxSolidLayers = 5;
    public const int MaxWireLayers = 4;
    public const int SkillLevels = 5;
    public const string DefaultHelp = "help001";

    private const int ItemTypeRows = (int)ItemsTypes.count + 1;

    public readonly bool bInPlayer = inPlayer;
    public int levelNumber;
    public LevelDifficulty levelDifficulty;
    public string strHelpPrefabName = DefaultHelp;
    public bool bShowHelpOnStart;

    // Winning and losing.
    public readonly List<TargetData> targets = [];
    public LIMIT limitType;
    public int limit;
    public int star1, star2, star3;
    public readonly List<BoostType> boostsAvailable = [];
    public readonly List<DisabledPowerup> disabledPowerups = [];

    // The grids, each indexed by col + row * maxCols with row 0 at the top.
    public int maxRows, maxCols;
    public SquareBlocks[] levelSquares = [];
    public readonly ItemEditor[] levelItems = new ItemEditor[MaxCells];
    public Square[] squaresArray = [];
    public int solidBlockLayers, wireBlockLayers;

    // Element definitions, which their managers read.
    public readonly List<string> strConveyors = [], strPartitionSets = [];
    public string strPortals = "", strCollectors = "", strHiddenObjects = "", strLargeObstacles = "", strItemGenerators = "";

    // New items. An empty column list allows every column.
    public int colorLimit;
    public string ingredientColumns = "", itemGenColumns = "";
    public readonly List<int> ingredientCols = [], itemGenCols = [];
    public readonly MultiKeyDictionary<SpecialItemType, int, SpecialItemConfig> specialItemConfigs = [];
    public readonly List<SpecialItemConfig> lstSpecialItemConfigs = [];

    /// <summary>
    /// By skill and colour: [0] the colour's weight, [1] its greatest share of the board in percent (0 for all).
    /// </summary>
    public readonly int[,,] itemGenConfig = new int[SkillLevels, MaxColors, 2];

    // Badges that give extra moves or seconds. An index of -1 is a cell without one.
    public int oneInN, maxPlusNItems;
    public readonly List<int> plusNProbs = [];
    public readonly int[] plusNIndices = new int[MaxCells];

    // Skill points, and the help given at each skill level.
    public int spDeltaWin, spDeltaLoss;
    public float offlineSkillPtReduction_XHrs = 4;
    public int offlineSkillPtReduction_AmtPerXHrs = 10, offlineSkillPtReduction_AmtMax = 50;
    public int offlineSkillPtReduction_PostLoss = 10;
    public readonly int[] makeEasyProb = PerSkill(0), makeEasyTargetColorProb = PerSkill(0), percentLimitUsedOffset = PerSkill(0);

    // Specials that drop in ready made: percent chances, then limits by skill and by item type and skill.
    public float powupGenProbMakeNeutral = 5, powupGenProbMakeEasy = 20, powupGenProbMakeHard = 1;
    public float powupGenProbLastMoveOrTime = 50;
    public readonly int[] powupMaxTotalOnGrid = PerSkill(2), powupGenMaxPerMove = PerSkill(2);
    public readonly int[,] powupMaxUniqueTypeOnGrid = new int[ItemTypeRows, SkillLevels];

    // The same for shapes that drop in one swap away from a special.
    public float powupPatternGenProbMakeNeutral = 5, powupPatternGenProbMakeEasy = 20, powupPatternGenProbMakeHard = 1;
    public float powupPatternGenProbLastMoveOrTime = 50;
    public readonly int[] powupPatternMaxTotalOnGrid = PerSkill(2), powupPatternGenMaxPerMove = PerSkill(2);
    public readonly int[,] powupPatternMaxUniqueTypeOnGrid = new int[ItemTypeRows, SkillLevels];

    /// <inheritdoc cref="LevelReader.Read"/>
    public static LevelConfig FromText(string mapText, int levelNum)
    {
        var level = new LevelConfig();
        level.ProcessGameDataFromString(mapText, levelNum);
        return level;
    }

    /// <inheritdoc cref="LevelReader.Read"/>
    public void ProcessGameDataFromString(string mapText, int levelNum)
    {
        levelNumber = levelNum;
        new LevelReader(this, mapText).Read();
    }

    public bool Contains(int col, int row) => col >= 0 && col < maxCols && row >= 0 && row < maxRows;

    public int IndexOf(int col, int row) => col + row * maxCols;

    /// <summary>Makes blank grids of the current size.</summary>
    public void Initialize()
    {
        squaresArray = new Square[maxCols * maxRows];
        levelSquares = [.. squaresArray.Select(_ => new SquareBlocks())];
        ClearLevelItems();
        ClearPlusNIndices();
    }

    public void ClearLevelItems() => Array.Fill(levelItems, new ItemEditor(ItemsTypes.ANY));

    public void ClearPlusNIndices() => Array.Fill(plusNIndices, -1);

    private static int[] PerSkill(int value) => [.. Enumerable.Repeat(value, SkillLevels)];
}
