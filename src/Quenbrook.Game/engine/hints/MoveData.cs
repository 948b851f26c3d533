namespace Quenbrook;

/// <summary>A move that the player could make.</summary>
/// <param name="items">The items that line up, then the one to move; or the specials that go off.</param>
/// <param name="xSq">Where the moved item lands; none for a move of specials.</param>
/// <param name="oSq">Where the moved item stands; none for a move of specials.</param>
/// <param name="direction">The way that it travels, with y up.</param>
internal sealed record MoveData(IReadOnlyList<Item> items, Square? xSq = null, Square? oSq = null, Vector2 direction = default);
