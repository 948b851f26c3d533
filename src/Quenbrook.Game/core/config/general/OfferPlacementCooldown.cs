namespace Quenbrook;

/// <summary>How long one placement rests after it has shown an offer.</summary>
internal sealed class OfferPlacementCooldown
{
    public ePlacementForOffer Placement;
    public int CoolDownSecs;
}
