namespace Quenbrook.Platform;

/// <summary>The screen on which the stand-in providers ask for a name and a password.</summary>
public interface ISignInSheet
{
    /// <summary>Stays open until <paramref name="signIn"/> accepts a name and password. Gives none when the player cancels.</summary>
    /// <exception cref="BackendException">The server cannot be reached.</exception>
    Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn);
}
