namespace Quenbrook;

/// <summary>Who a provider says the player is, and the token that proves it.</summary>
internal readonly struct SocialIdentity(Authentication_Type type, string userId, string token)
{
    public Authentication_Type Type => type;

    public string UserId => userId;

    public string Token => token;

    public IdentityProof Proof => new() { kind = type.Provider(), token = token };
}
