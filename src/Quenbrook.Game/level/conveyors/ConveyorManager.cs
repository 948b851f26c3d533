/*
 * Loads the level's belts from text and steps those that are ready. LoadConveyors has each belt
 * parsed and checked before it joins the list. OnMove then counts a move on all of them,
 * IsStepPending tells whether one is ready, and the StepConveyors routine moves the ready ones and
 * ends once no belt is moving.
 */
namespace Quenbrook;

/// <summary>The level's conveyor belts.</summary>
internal sealed class ConveyorManager
{
    // The board takes no input while a belt waits to start.
    private const int MaxStartDelay = 10;

    public static ConveyorManager inst => GameHost.Current.Get<ConveyorManager>();

    public List<Conveyor> conveyors { get; } = [];

    public static void Initialize() => GameHost.Current.Own<ConveyorManager>();

    public void LoadConveyors(IEnumerable<string> values)
    {
        // Old belts go first, or RequireFree would find their cells taken.
        conveyors.Clear();
        foreach (var value in values)
        {
            LevelText.LoadElements(
                value, LoadConveyor, $"Invalid conveyor format: {value}. Expected for e.g.: 1, .5 | [0,0] [0,1] [1,1] [1,0]");
        }
    }

    public ConveyorPart? GetPart(int col, int row) =>
        conveyors.Select(belt => belt.GetPart(col, row)).FirstOrDefault(part => part is not null);

    public void OnMove() => conveyors.ForEach(belt => belt.OnMove());

    public bool IsStepPending() => conveyors.Exists(belt => belt.IsDue);

    /// <summary>Steps every belt that is due. One that is blocked keeps its count, and steps once it is free.</summary>
    public IEnumerator<Wait> StepConveyors()
    {
        var tuning = LevelManager.Instance.Tuning;
        // The filter is lazy: a belt is tested only when the loop reaches it, after the earlier
        // ones have stepped.
        foreach (var belt in conveyors.Where(belt => belt.IsDue))
        {
            belt.Step();
            while (tuning.bStepConveyorsIndividually && belt.IsStillStepping())
                yield return Wait.Seconds(tuning.ConveyorCheckStepingDelay);
        }

        while (conveyors.Exists(belt => belt.IsStillStepping()))
            yield return Wait.Seconds(tuning.ConveyorCheckStepingDelay);
    }

    private void LoadConveyor(string value)
    {
        // "1, .5 | [0,0] [0,1]" gives a step after 1 move, a delay of 0.5 and two cells.
        var halves = LevelText.Fields(value, '|', 2);
        var settings = LevelText.Fields(halves[0], ',', 2);
        (int Col, int Row)[] cells = [.. LevelText.Words(halves[1]).Select(LevelText.Cell)];

        // A belt that steps after no moves is always due, and the cascade would never end.
        var moves = LevelText.InRange(Util.ParseInt(settings[0]), 1, int.MaxValue, "the number of moves between steps");
        var delay = Util.ParseFloat(settings[1]);
        if (!float.IsFinite(delay) || delay > MaxStartDelay)
            throw new FormatException($"the delay is not a number of seconds up to {MaxStartDelay}");
        // A belt of one cell or none is dropped without an error, but only after its settings have
        // passed.
        if (cells.Length < 2)
            return;
        // Each cell is compared only with those before it, and the belt is added after all have
        // passed, so a bad cell leaves no part of it in the list.
        foreach (var (index, cell) in cells.Index())
            RequireFree(cell, cells.Take(index));
        conveyors.Add(new(moves, delay, cells));
    }

    private void RequireFree((int Col, int Row) cell, IEnumerable<(int, int)> earlier)
    {
        var level = LevelView.inst.LC;
        // Comes before the lookup below, which needs a cell that is on the board.
        LevelText.RequireOnBoard(level, cell.Col, cell.Row);
        if (level.levelSquares[level.IndexOf(cell.Col, cell.Row)].block == SquareTypes.NONE)
            throw new FormatException($"cell {cell.Col},{cell.Row} is a hole");
        if (earlier.Contains(cell) || GetPart(cell.Col, cell.Row) is not null)
            throw new FormatException($"cell {cell.Col},{cell.Row} is on a belt already");
    }
}
