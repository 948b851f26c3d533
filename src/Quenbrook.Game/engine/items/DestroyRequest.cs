namespace Quenbrook;

/// <summary>Why and how an item is being destroyed.</summary>
/// <param name="ExplEffect">Adds a flash to the break of a plain item.</param>
/// <param name="SendBlockHit">Whether the item's square is hit as well.</param>
internal readonly record struct DestroyRequest(
    bool ShowScore, bool ExplEffect, bool ByPowerup, Square? BlastSq, eBlastType BlastType, int MatchClr, bool SendBlockHit);
