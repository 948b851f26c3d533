namespace Quenbrook;

/// <summary>The moments at which an offer may open by itself.</summary>
internal enum ePlacementForOffer
{
    HOME_GAME_LAUNCH = 0,
    HOME_LEVEL_SKIP = 1,
    HOME_LEVEL_WON = 2,
    INGAME_LEVEL_LOSS = 3,
}
