namespace Quenbrook;

/// <summary>One goal of a level, and how far it has got.</summary>
/// <param name="iMisc1">For an ingredient goal, the most on the board at once; 0 for no limit.</param>
/// <param name="indxPreFlyAnim">The clip that a collected piece plays before it flies; -1 for none.</param>
internal sealed record TargetData(TargetType type, int count, int iMisc1 = 0, int indxPreFlyAnim = -1)
{
    public static TargetData NONE => new(TargetType.NONE, 0, 0, 0);

    /// <summary>How many are still to collect.</summary>
    public int left { get; set; }

    /// <summary>Its icon on the goal panel, which collected pieces fly to.</summary>
    public Node? transIcon { get; set; }
}
