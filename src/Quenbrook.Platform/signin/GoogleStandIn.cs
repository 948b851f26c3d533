namespace Quenbrook.Platform;

/// <summary>Stands in for Google sign-in with sign-in accounts on the game's own server.</summary>
public sealed class GoogleStandIn(IBackend backend, ISignInSheet sheet) : IGoogleSignIn
{
    public GoogleSignInConfiguration? Configuration { get; set; }

    public Task<SignedInUser?> SignInAsync()
    {
        var clientId = Configuration?.WebClientId ?? throw new InvalidOperationException("Google sign-in is not configured.");
        return sheet.AskAsync(AuthThirdParty.Google, (name, password) => backend.PostAsync<SignedInUser>(
            Routes.SignIn, new SignInRequest { kind = AuthThirdParty.Google, name = name, password = password, clientId = clientId }));
    }

    /// <summary>Every sign-in asks anew, so there is nothing to forget.</summary>
    public void SignOut()
    {
    }
}
