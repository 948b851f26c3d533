namespace Quenbrook.Protocol;

/// <summary>Who signed in with a provider, and the token that proves it.</summary>
public sealed class SignedInUser
{
    public string userId = "";
    public string token = "";
}
