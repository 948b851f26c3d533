namespace Quenbrook;

/// <summary>The pool of bursts for plain items. It grows as needed, up to a limit beyond which more would not be seen.</summary>
internal sealed class BreakEffects(Node board)
{
    private const int Capacity = 100;

    private readonly List<ItemExplB> itemExplBPool = [];

    /// <summary>A free burst, marked as in use, or null if all are.</summary>
    public ItemExplB? GetExplBFromPool()
    {
        // They go with the rest of a board that is rebuilt.
        itemExplBPool.RemoveAll(static burst => burst.IsDestroyed);
        var free = itemExplBPool.Find(static burst => !burst.bInUse);
        if (free is null && itemExplBPool.Count < Capacity)
            itemExplBPool.Add(free = board.Add(new ItemExplB()));
        free?.bInUse = true;
        return free;
    }
}
