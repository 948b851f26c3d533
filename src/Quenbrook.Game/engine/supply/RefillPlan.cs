namespace Quenbrook;

/// <summary>How the new items of one wave are to be chosen.</summary>
/// <param name="Source">The way of choosing a colour that the wave leans towards.</param>
/// <param name="PendingColor">A colour that a goal still needs, or -1.</param>
/// <param name="Powerups">New items may land in a match that forms a special.</param>
/// <param name="Patterns">New items may land one swap away from a special.</param>
internal readonly record struct RefillPlan(GenFrom Source, int PendingColor, bool Powerups, bool Patterns);
