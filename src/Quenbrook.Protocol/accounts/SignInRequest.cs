namespace Quenbrook.Protocol;

/// <summary>The name and password of a sign-in account; it is made on first use.</summary>
public sealed class SignInRequest
{
    public const int MaxNameLength = 24;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 64;

    public AuthThirdParty kind;
    public string name = "";
    public string password = "";

    /// <summary>Google sign-in only: the client that the token is meant for.</summary>
    public string? clientId;
}
