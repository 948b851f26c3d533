namespace Quenbrook.Framework;

/// <summary>Sorts everything below it as one thing. Among themselves the members keep their own order.</summary>
public class SortingGroup : Node
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
