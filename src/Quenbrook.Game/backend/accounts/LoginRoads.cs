/*
 * Carries out a login and brings the rest of the game in line with the account it ends on.
 * LoginAsyncNormal picks one of three ways for a social identity, while LoginUser enters an
 * account by e-mail credentials; both end in OnUserLogin, which syncs the progress and records the
 * login. Run wraps such a task and turns its exception into a message for the callback. The
 * userSwitch flag tells the cloud sync whether the login has changed the account.
 */
namespace Quenbrook;

/// <summary>
/// Takes the player where an identity belongs: into the account that owns it, onto the current account, or, when that
/// already has one of the kind, onto a new account.
/// </summary>
internal sealed class LoginRoads(BeamableManager manager, IBackend backend, LinkedIdentities links)
{
    public event Action? Connected;

    private static BeamableServerAPIHandler Api => BeamableServerAPIHandler.Instance;

    /// <summary>Runs a road behind the processing panel. However it ends, the callback hears of it and the panel goes.</summary>
    public async Task Run(Func<Task> road, Action<string> callback)
    {
        manager.ShowProcessingPanel = true;
        var failure = "";
        try
        {
            await road();
        }
        catch (BackendException error)
        {
            Log.Warning(failure = error.Message);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            failure = error.Message;
        }

        // An empty text tells the callback of success. It runs while the panel is still up;
        // Connected follows after the panel has gone, and only on success.
        manager.Host.Guard(() => callback(failure));
        manager.ShowProcessingPanel = false;
        if (failure.Length == 0)
            Connected?.Invoke();
    }

    public async Task LoginAsyncNormal(SocialIdentity identity)
    {
        var available = await backend.IsIdentityFreeAsync(identity.Proof);
        var userHasCredentials = await Api.IsQBThirdPartyLinked(identity.Type.KindName());
        // A free Google identity, with Google already linked to the current account, gives create
        // true and attach false: a guest account is made and takes it. Without such a link it is
        // attached here. An owned identity gives false for both, and the player enters its owner's
        // account.
        var (create, attach) = (available && userHasCredentials, available && !userHasCredentials);
        Log.Info($"available : {available}  userHasCredentials :{userHasCredentials} ");
        Log.Info($"shouldSwitchUsers : {!available}           shouldCreateUser :{create}       shouldAttachToCurrentUser:{attach}");

        var userSwitch = create;
        if (attach)
            await backend.RegisterAsync(identity.Proof);
        else if (create)
            await RegisterOnNewAccount(identity);
        else
            userSwitch = Enter(await backend.LoginAsync(identity.Proof));
        await OnUserLogin(identity, userSwitch);
    }

    public async Task LoginUser(string email, string password, Authentication_Type type) =>
        await LoginUser(await backend.LoginAsync(email, password), email, type);

    /// <summary>Goes on with an account that e-mail credentials have opened.</summary>
    public async Task LoginUser(TokenResponse account, string email, Authentication_Type type)
    {
        var userSwitch = Enter(account);
        await OnUserLogin(new SocialIdentity(type, email, token: ""), userSwitch);
    }

    private static void Record(SocialIdentity identity)
    {
        var (store, player) = (CustomDataManager.Instance, LocalDataManager.Instance.UserData);
        switch (identity.Type)
        {
            case Authentication_Type.GOOGLE:
                Log.Info("OnUserLogin Google auth");
                LoginMethod.Current = "Google";
                store.SetInt("Google", 1);
                // An empty id leaves the one already stored.
                if (identity.UserId.Length > 0)
                    player.AssignGoogleUserId(identity.UserId);
                break;
            case Authentication_Type.APPLE:
                LoginMethod.Current = "Apple";
                store.SetInt("Apple", 1);
                if (identity.UserId.Length > 0)
                    player.AssignAppleUserId(identity.UserId);
                break;
            case Authentication_Type.FACEBOOK:
                store.SetInt("FB", 1);
                player.AssignFBUserId(GameHost.Current.Get<IFacebook>().User?.userId);
                LoginMethod.Current = "Facebook";
                Api.ImportFBFriends(identity.Token);
                break;
            default:
                LoginMethod.Current = "Username";
                break;
        }
    }

    /// <summary>Makes the account current. False when it was already: its progress on this device is its own.</summary>
    private bool Enter(TokenResponse account)
    {
        if (account.playerId == manager.UserId)
            return false;

        ProgressSync.RememberSwitchTo(account.playerId);
        backend.ApplyToken(account);
        return true;
    }

    private async Task RegisterOnNewAccount(SocialIdentity identity)
    {
        // Taken before ApplyToken replaces it, for the way back below. CreateGuestAsync stands
        // outside the try, since a failure there has switched nothing yet.
        var earlier = backend.Account!;
        backend.ApplyToken(await backend.CreateGuestAsync());
        try
        {
            await backend.RegisterAsync(identity.Proof);
        }
        catch (BackendException)
        {
            backend.ApplyToken(earlier);
            // Syncs for the account just restored; the rethrow then keeps LoginAsyncNormal from
            // recording a login that did not happen.
            await manager.CloudSyncCheck(userSwitch: false);
            throw;
        }
    }

    private async Task OnUserLogin(SocialIdentity identity, bool userSwitch)
    {
        manager.SetUserID();
        await manager.CloudSyncCheck(userSwitch);
        Record(identity);
        // For USERNAME this clears the social flags even with isLoggedIn true; the load below,
        // which is not awaited, sets them from the server's answer.
        links.UpdateLoginStatus(identity.Type, isLoggedIn: true);
        links.LoadThirdPartyLinkInfo().Forget();
    }
}
