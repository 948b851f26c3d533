namespace Quenbrook.Protocol;

/// <summary>A social identity, named by a token that its provider issued.</summary>
public sealed class IdentityProof
{
    public AuthThirdParty kind;
    public string token = "";
}
