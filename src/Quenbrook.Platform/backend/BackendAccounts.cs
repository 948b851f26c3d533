namespace Quenbrook.Platform;

/// <summary>The ways into an account. Those that answer with its key leave the switching to the caller.</summary>
public static class BackendAccounts
{
    extension(IBackend backend)
    {
        public Task<TokenResponse> CreateGuestAsync() => backend.PostAsync<TokenResponse>(Routes.CreateGuest, new EmptyRequest());

        /// <summary>Whether no account owns the identity yet.</summary>
        public Task<bool> IsIdentityFreeAsync(IdentityProof identity) => backend.PostAsync<bool>(Routes.IsIdentityFree, identity);

        public Task RegisterAsync(IdentityProof identity) => backend.PostAsync<bool>(Routes.RegisterIdentity, identity);

        public Task<TokenResponse> LoginAsync(IdentityProof identity) =>
            backend.PostAsync<TokenResponse>(Routes.LoginWithIdentity, identity);

        public Task<TokenResponse> LoginAsync(string email, string password) =>
            backend.PostAsync<TokenResponse>(Routes.LoginWithEmail, new EmailCredentials { email = email, password = password });
    }
}
