namespace Quenbrook;

/// <summary>The board of the level scene: it holds the level model, builds the squares and finds them.</summary>
internal abstract class LevelView : Behaviour
{
    public const float squareWidth = 1.2f;
    public const float squareHeight = 1.2f;

    private const float CentringDivisor = 2.75f;
    private const float CollectorRoom = 0.3f;

    private readonly Dictionary<SquareTypes, sqDestroyEffectData> destroyEffects =
        DestroyEffects.sqDestroyEffects.ToDictionary(entry => entry.sqType);

    protected LevelView()
    {
        trwbThriving = new(this, SquareTypes.THRIVING, BoardArt.Mushrooms, RegionArt.Spores);
        trwbUndestroyable = new(this, SquareTypes.UNDESTROYABLE, BoardArt.Boulder);
    }

    /// <summary>The goals have been counted afresh, and the goal panel should show them and set each one's icon.</summary>
    public event Action? TargetsInitialized;

    public static LevelView inst => GameHost.Current.Get<LevelView>();

    public LevelConfig LC { get; private set; } = new();

    /// <summary>The parent of all squares and items. It is moved, but never scaled.</summary>
    public Node GameField { get; } = new(nameof(GameField));

    public Vector2 firstSquarePosition { get; set; }
    public TiledRegionWithBorder trwbThriving { get; }
    public TiledRegionWithBorder trwbUndestroyable { get; }
    public List<Square> collectorSquares { get; } = [];
    public int totalPlayableSquares { get; private set; }
    public PlayerSkillLevel playerSkillLevel { get; set; } = PlayerSkillLevel.SL_3;
    public int nPlusNItemsGenerated { get; set; }

    /// <summary>Whether large obstacles that are hit together give up their layers one after the other.</summary>
    public bool largeObstacleCollectOneAtATime { get; set; }

    /// <summary>Where <see cref="GameField"/> stands once it has slid in.</summary>
    private Vector2 FieldRestPosition =>
        new(-LC.maxCols / CentringDivisor, LC.maxRows / CentringDivisor + (HasIngredientTarget() ? CollectorRoom : 0));

    public static bool IsTargetTypeIngredient(TargetType type) => type is TargetType.INGREDIENT1 or TargetType.INGREDIENT2;

    public static bool IsSquarePlayable(Square? sq) => sq is not null && !sq.IsNone();

    public void InitLevelConfig(bool bInPlayer) => LC = new(bInPlayer);

    public void Initialize()
    {
        RegisterAs<LevelView>();
        ConveyorManager.Initialize();
        PartitionManager.Initialize();
        PortalManager.Initialize();
        HiddenObjectManager.Initialize();
        LargeObstacleManager.Initialize();
        ItemGeneratorManager.Initialize();
    }

    /// <summary>Hands each element manager its part of the level that has just been read.</summary>
    public void LoadElements()
    {
        ConveyorManager.inst.LoadConveyors(LC.strConveyors);
        PartitionManager.inst.LoadPartitionSets(LC.strPartitionSets);
        PortalManager.inst.LoadPortals(LC.strPortals);
        HiddenObjectManager.inst.LoadHiddenObjects(LC.strHiddenObjects);
        LargeObstacleManager.inst.LoadLargeObstacles(LC.strLargeObstacles);
        ItemGeneratorManager.inst.LoadItemGenerators(LC.strItemGenerators);
        LargeObstacleManager.inst.FixSquaresObstacleType(LC);
        ItemGeneratorManager.inst.FixSquaresObstacleType(LC);
    }

    public void GenerateLevel()
    {
        GameField.DestroyChildren();
        GameField.Position = FieldRestPosition;
        new BoardBuilder(this).Build(out var playable);
        totalPlayableSquares = playable;
    }

    public void GenerateOutlineNew() => Array.ForEach(LC.squaresArray, BoardOutline.Draw);

    public void InitTargets()
    {
        LC.targets.ForEach(goal => goal.left = goal.count);
        TargetsInitialized?.Invoke();
    }

    /// <summary>Lets the thriving blocks grow over a square during play.</summary>
    public void SpreadThrivingTo(Square square)
    {
        square.item?.SmoothDestroy();
        square.type = SquareTypes.THRIVING;
        trwbThriving.OnBlockCreated(square);
    }

    /// <param name="safe">Whether a place off the board gives the nearest square, in place of null.</param>
    public Square? GetSquare(int col, int row, bool safe = false)
    {
        if (safe)
            (col, row) = (Math.Clamp(col, 0, LC.maxCols - 1), Math.Clamp(row, 0, LC.maxRows - 1));
        return LC.Contains(col, row) ? LC.squaresArray[LC.IndexOf(col, row)] : null;
    }

    /// <summary>The square under a point, also where a large element covers it.</summary>
    public Square? SquareAt(Vector2 world)
    {
        var offset = GameField.ToLocal(world) - firstSquarePosition;
        return GetSquare((int)float.Round(offset.X / squareWidth), (int)float.Round(-offset.Y / squareHeight));
    }

    /// <summary>The centre of a cell within <see cref="GameField"/>.</summary>
    public Vector2 CellPosition(int col, int row) => firstSquarePosition + new Vector2(col * squareWidth, -row * squareHeight);

    public ItemEditor GetLevelItem(int col, int row) => LC.levelItems[LC.IndexOf(col, row)];

    /// <summary>The colours that the level deals to a player of this skill, in rising order.</summary>
    public List<int> GetProbableColors() =>
        [.. Enumerable.Range(0, LC.colorLimit).Where(color => LC.itemGenConfig[(int)playerSkillLevel, color, 0] > 0)];

    public bool HasIngredientTarget() => LC.targets.Exists(goal => IsTargetTypeIngredient(goal.type));

    public TargetUIData GetTargetUIData(TargetType type) => GameData.GetTargetUIData(type);

    public sqDestroyEffectData? GetSqDestroyEffectData(SquareTypes type) => destroyEffects.GetValueOrDefault(type);

    public int ItemPlusNOneInN() => LC.oneInN;

    public int GetLevelItemPlusNIndx(int col, int row) => LC.plusNIndices[LC.IndexOf(col, row)];

    public bool AllPlusNItemsGenerated() => nPlusNItemsGenerated >= LC.maxPlusNItems;

    public void OnPlusNItemsGenerated() => nPlusNItemsGenerated++;

    /// <summary>Draws a badge variant by the level's percent weights. What they leave of 100 goes to the first.</summary>
    public int GetIndxForPlusNItem()
    {
        var draw = Chance.Range(0, 100);
        return Math.Max(LC.plusNProbs.FindIndex(weight => (draw -= weight) < 0), 0);
    }
}
