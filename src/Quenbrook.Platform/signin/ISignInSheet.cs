namespace Quenbrook.Platform;

/// <summary>The screen on which the stand-in providers ask for a name and a password.</summary>
public interface ISignInSheet
{
    /// <summary>
    /// Stays open until <paramref name="signIn"/> accepts a name and password, and tells the player why it refused one or
    /// failed. Gives none when the player cancels.
    /// </summary>
    Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn);
}
