namespace Quenbrook.Protocol;

/// <summary>The offers that fit a player, where there are any.</summary>
public sealed class GetOffersResponse
{
    public OfferConfigData? playerSpecificOffer;
    public OfferConfigData? universalOffer;
}
