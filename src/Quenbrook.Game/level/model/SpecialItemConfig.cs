namespace Quenbrook;

/// <summary>How often and where one template of layered special item drops in, and how many have so far.</summary>
internal sealed class SpecialItemConfig
{
    public SpecialItemType type;
    public int prefabIndx;

    /// <summary>The percent chance that a new item becomes this one.</summary>
    public int genProb;

    /// <summary>Limits on the board at once and over the whole level; 0 for no limit.</summary>
    public int maxOnGrid, maxTotal;

    public int startAtLayer, startAtClr;
    public string genCols = "";

    /// <summary>The columns that it may appear in; null for any.</summary>
    public List<int>? genColsList;

    public int totalGen, totalOnGrid;
}
