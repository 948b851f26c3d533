namespace Quenbrook.Protocol;

/// <summary>The key to one account.</summary>
public sealed class TokenResponse
{
    public long playerId;
    public string accessToken = "";
}
