namespace Quenbrook.Protocol;

/// <summary>Whether an offer is for everybody or chosen for the player.</summary>
public enum eOfferType
{
    UNIVERSAL = 0,
    PLAYER_SPECIFIC = 1,
}
