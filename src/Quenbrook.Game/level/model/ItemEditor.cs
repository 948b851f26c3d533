namespace Quenbrook;

/// <summary>One cell of a level's item grid.</summary>
/// <param name="color">The colour; for an ingredient its variant, for a layered special item its template.</param>
internal readonly record struct ItemEditor(ItemsTypes type, int color = 0, int nLayer = 0, int startAtClr = 0);
