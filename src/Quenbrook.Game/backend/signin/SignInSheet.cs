namespace Quenbrook;

/// <summary>Asks for the name and password of a sign-in account.</summary>
internal sealed class SignInSheet : ISignInSheet
{
    public Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn) =>
        Task.FromResult<SignedInUser?>(null);
}
