namespace Quenbrook.Protocol;

/// <summary>The name and password of a sign-in account; it is made on first use.</summary>
public sealed class SignInRequest
{
    public AuthThirdParty kind;
    public string name = "";
    public string password = "";
}
