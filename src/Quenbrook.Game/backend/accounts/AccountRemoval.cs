namespace Quenbrook;

/// <summary>The ways back from a login: forgetting it, unlinking the identity, and deleting the profile.</summary>
internal sealed class AccountRemoval(IBackend backend, LinkedIdentities links)
{
    private static BeamableServerAPIHandler Api => BeamableServerAPIHandler.Instance;

    /// <summary>Forgets how the player logged in. The account and its identities stay.</summary>
    public void Logout()
    {
        LoginMethod.Current = "";
        links.LoadThirdPartyLinkInfo().Forget();
    }

    public async Task UnlinkLogin(Authentication_Type authType, Action<Authentication_Type, string> callback)
    {
        Log.Info($"BeamableManager Unlinking {authType}");
        if (!await UnlinkThirdParty(authType.KindName()))
        {
            callback(authType, "Unlinking failed");
            return;
        }

        var (store, player) = (CustomDataManager.Instance, LocalDataManager.Instance.UserData);
        switch (authType)
        {
            case Authentication_Type.APPLE:
                store.SetInt("Apple", 0);
                player.AssignAppleUserId("");
                break;
            case Authentication_Type.GOOGLE:
                store.SetInt("Google", 0);
                player.AssignGoogleUserId("");
                break;
            case Authentication_Type.FACEBOOK:
                // "FB" stays 1: it says that the player has used Facebook at all.
                Api.RemoveFBFriends().IgnoreFailure().Forget();
                player.AssignFBUserId("");
                break;
        }

        callback(authType, "");
        await links.LoadThirdPartyLinkInfo();
    }

    /// <summary>Wipes the progress on the server and then on this device, and moves to a new account.</summary>
    public async Task DeleteProfileAsync(Action<bool> callback)
    {
        var wiped = await Api.ResetPlayerProgression();
        if (wiped)
        {
            AuthenticationManager.Instance.FacebookAuthManager.LogOut();
            AuthenticationManager.Instance.GoogleAuthManager.LogOut();
            CustomDataManager.Instance.Delete();
            LocalDataManager.Instance.Init();
            links.UpdateLoginStatus(Authentication_Type.USERNAME, isLoggedIn: false);

            // The progress is gone either way, so without a new account the emptied one serves.
            await StartOver().IgnoreFailure();
        }

        callback(wiped);
    }

    private static Task<bool> UnlinkThirdParty(string party) => Api.UnlinkThirdPartyV2(party);

    private async Task StartOver()
    {
        var account = await backend.CreateGuestAsync();
        backend.ApplyToken(account);
        Log.Info($"beamableAPI.User.id = {account.playerId}");
    }
}
