namespace Quenbrook.Platform;

/// <summary>How a login ended: with a user, with an error, or cancelled.</summary>
public sealed record FacebookLoginResult(SignedInUser? User, string? Error = null)
{
    public bool Cancelled => User is null && Error is null;
}
