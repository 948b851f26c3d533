namespace Quenbrook.Protocol;

/// <summary>An account and the social identities linked to it.</summary>
public sealed class Account
{
    public long id;
    public List<ThirdParty> thirdParties = [];
}
