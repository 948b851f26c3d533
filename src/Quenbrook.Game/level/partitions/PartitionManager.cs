namespace Quenbrook;

/// <summary>The level's walls, each under the two cells that it parts, in the order in which they were written.</summary>
internal sealed class PartitionManager
{
    private readonly Dictionary<((int Col, int Row), (int Col, int Row)), Partition> partitions = [];

    public static PartitionManager inst => GameHost.Current.Get<PartitionManager>();

    public static void Initialize() => GameHost.Current.Own<PartitionManager>();

    public void LoadPartitionSets(IEnumerable<string> values)
    {
        partitions.Clear();
        foreach (var value in values)
            LevelText.LoadElements(
                value, LoadPartitionSet, "Invalid partition set format. Expected for e.g.: 1 | [(0,0)-(0,1)] [..");
    }

    public Partition? GetSquarePartitionLeft(int col, int row) => partitions.GetValueOrDefault(((col - 1, row), (col, row)));

    public Partition? GetSquarePartitionTop(int col, int row) => partitions.GetValueOrDefault(((col, row - 1), (col, row)));

    /// <summary>One hit on a wall, by a match or a booster. A wall that it finishes leaves the board.</summary>
    public void BreakPartition(Partition? wall)
    {
        if (wall is null || !wall.Break())
            return;
        wall.square?.OnPartitionDestroyed(wall);
        partitions.Remove(wall.Key);
    }

    /// <summary>A move is tested in its own direction, a swap in both.</summary>
    public bool CanItemMove(Square square, Square neighborSquare, bool switching)
    {
        var (from, to) = ((square.col, square.row), (neighborSquare.col, neighborSquare.row));
        return !partitions.ContainsKey((from, to)) && !(switching && partitions.ContainsKey((to, from)));
    }

    private void LoadPartitionSet(string value)
    {
        var halves = LevelText.Fields(value, '|', 2);
        var steps = Util.ParseInt(halves[0].Split(',')[0]);
        if (steps > Partition.MaxBreakSteps)
            throw new FormatException($"a wall takes at most {Partition.MaxBreakSteps} hits");
        foreach (var entry in LevelText.Words(halves[1]))
        {
            var ends = LevelText.Fields(LevelText.Unbracket(entry), '-', 2);
            var wall = new Partition(LevelText.Cell(ends[0]), LevelText.Cell(ends[1]), steps);
            if (!partitions.TryAdd(wall.Key, wall))
                throw new FormatException($"the wall {entry} is given twice");
        }
    }
}
