namespace Quenbrook;

/// <summary>The squares that one item passes in a fall, each with the step of the fall in which it gets there.</summary>
internal sealed class FallPath
{
    public List<Square> squares { get; } = new(16);

    /// <summary>Ascending, with gaps where the item waits for others.</summary>
    public List<int> stepIds { get; } = new(16);

    /// <summary>For each square, the portal that leads to it, if any.</summary>
    public List<Portal?> processingPortals { get; } = new(16);

    /// <summary>The owner; none while the path is free.</summary>
    public Item? item { get; set; }

    public int lastProcessedIndx { get; set; } = -1;

    public void Add(Square square, int stepId, Portal? portal)
    {
        squares.Add(square);
        stepIds.Add(stepId);
        processingPortals.Add(portal);
    }

    public void Clear()
    {
        squares.Clear();
        stepIds.Clear();
        processingPortals.Clear();
        item = null;
        lastProcessedIndx = -1;
    }

    public int GetLastProcessedStepId() => lastProcessedIndx < 0 ? -1 : stepIds[lastProcessedIndx];

    /// <summary>False only if the item moves in that step and has not done so yet.</summary>
    public bool HasFinishedProcessingStepId(int stepId) =>
        item is null || GetLastProcessedStepId() >= stepId || !stepIds.Contains(stepId);
}
