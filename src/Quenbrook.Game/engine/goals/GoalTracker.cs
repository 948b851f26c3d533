namespace Quenbrook;

/// <summary>Knows how far the level's goals have got, and what on the board still matters to them.</summary>
internal sealed class GoalTracker(LevelView board, LevelTuning tuning, ScoreKeeper score)
{
    private readonly Dictionary<TargetType, int> targetTypeToData = [];

    /// <summary>The block layers still to clear.</summary>
    public int TargetBlocks { get; set; }

    private List<TargetData> Targets => board.LC.targets;

    public void InitTargetDataMap()
    {
        targetTypeToData.Clear();
        for (var i = 0; i < Targets.Count; i++)
            targetTypeToData.TryAdd(Targets[i].type, i);
    }

    public void CountBlockLayers() => TargetBlocks = board.LC.levelSquares.Sum(static cell => cell.block switch
    {
        SquareTypes.BLOCK => 1,
        SquareTypes.DOUBLEBLOCK => 2,
        _ => 0,
    });

    public int GetTargetIndx(TargetType type) => targetTypeToData.GetValueOrDefault(type, -1);

    public TargetData GetTarget(int index) => Targets[index];

    public TargetData? GetTarget(TargetType type) => targetTypeToData.TryGetValue(type, out var index) ? Targets[index] : null;

    public Sprite? GetTargetSprite(TargetType type) => board.GetTargetUIData(type).icon;

    public string GetTargetsDescription() => Targets is [var only] ? GameData.Describe(only) : "Multiple Targets";

    /// <summary>The colour of the first colour goal that is not met yet, or -1.</summary>
    public int GetItemColorPendingCollection() =>
        FirstOpenGoal(GoalRules.IsColor) is >= 0 and var index ? Targets[index].type - TargetType.ITEM1 : -1;

    /// <summary>The index of the first goal that is not met yet and whose type passes the test, or -1.</summary>
    public int FirstOpenGoal(Func<TargetType, bool> test) => Targets.FindIndex(goal => goal.left > 0 && test(goal.type));

    public bool IsItemPendingTarget(Item? item) =>
        item.Exists() && FirstOpenGoal(goal => goal != TargetType.PWR_VERT_HORI_STRIPPED && GoalRules.Counts(goal, item)) >= 0;

    public bool ItemGeneratorAtSqHasPendingTarget(Square square) =>
        ItemGeneratorManager.inst.GetItemGeneratorAt(square.col, square.row) is { } generator
        && FirstOpenGoal(goal => generator.HasPendingTarget(goal, out _)) >= 0;

    /// <summary>Whether hitting a square that holds more than an item would serve a goal.</summary>
    public bool HasTarget(Square square) =>
        square.type != SquareTypes.EMPTY
        && (ItemGeneratorAtSqHasPendingTarget(square)
            || IsItemPendingTarget(square.item)
            || FirstOpenGoal(goal => GoalRules.Counts(goal, square.type)
                || (goal == TargetType.HIDDEN_OBJECT && HiddenObjectManager.inst.HasHiddenObjectBelow(square))) >= 0);

    public bool AllTargetsAchieved() =>
        Targets.TrueForAll(goal => goal.type == TargetType.SCORE ? score.Score >= goal.count : goal.left <= 0);

    public float GetPercentTargetsCompleted()
    {
        float done = 0, total = 0;
        foreach (var goal in Targets)
        {
            var weight = tuning.targetTypeCompletionScales[(int)goal.type];
            done += weight * (goal.count - Math.Max(goal.left, 0));
            total += weight * goal.count;
        }

        return total > 0 ? 100 * done / total : AllTargetsAchieved() ? 100 : 0;
    }

    /// <summary>Thriving blocks also multiply, so their goal is counted from the board.</summary>
    public void UpdateThrivingTarget()
    {
        if (GetTarget(TargetType.THRIVING) is { } goal)
            goal.left = board.LC.squaresArray.Count(static square => square.type == SquareTypes.THRIVING);
    }

    /// <summary>Books one piece that has reached its goal.</summary>
    public void CountDown(TargetData goal)
    {
        if (goal.left <= 0)
            return;
        if (goal.type == TargetType.THRIVING)
            UpdateThrivingTarget();
        else if (--goal.left == 0)
            SoundBase.PlayOneShot(Sounds.targetCompleted);
    }
}
