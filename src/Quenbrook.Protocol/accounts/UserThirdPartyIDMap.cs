namespace Quenbrook.Protocol;

/// <summary>Ties a player of the older backend to an account here; the id is 0 or less for one who never moved.</summary>
public sealed class UserThirdPartyIDMap
{
    public string? gameSparkUserId;
    public string? thirdParty;
    public string? thirdPartyUserId;
    public long beamableUserId;
}
