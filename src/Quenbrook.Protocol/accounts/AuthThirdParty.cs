namespace Quenbrook.Protocol;

/// <summary>The providers of social identities.</summary>
public enum AuthThirdParty
{
    Facebook = 0,
    Apple = 2,
    Google = 3,
}
