namespace Quenbrook.Platform;

/// <summary>What the game uses of Google sign-in.</summary>
public interface IGoogleSignIn
{
    GoogleSignInConfiguration? Configuration { get; set; }

    /// <summary>Gives the user with an id token, or none when the player cancels.</summary>
    /// <exception cref="InvalidOperationException">There is no configuration, so it cannot start.</exception>
    /// <exception cref="BackendException">The sign-in failed.</exception>
    Task<SignedInUser?> SignInAsync();

    void SignOut();
}
