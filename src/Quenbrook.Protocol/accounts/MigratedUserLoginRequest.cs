namespace Quenbrook.Protocol;

/// <summary>Asks to enter the moved account of a social identity, with the provider's token as proof.</summary>
public sealed class MigratedUserLoginRequest
{
    public AuthThirdParty tp;
    public string? tpName;
    public string? tpUserId;
    public string? accessToken;
}
