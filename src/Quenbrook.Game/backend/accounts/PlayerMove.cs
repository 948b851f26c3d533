using System.Net;

namespace Quenbrook;

/// <summary>Brings players of the older backend home: once at the first start, and at every login with a free identity.</summary>
internal sealed class PlayerMove(BeamableManager manager, LoginRoads login, IBackend backend)
{
    public const string DoneKey = "LazyMigrationDone";

    private static BeamableServerAPIHandler Api => BeamableServerAPIHandler.Instance;

    private static AuthenticationManager Providers => AuthenticationManager.Instance;

    private string MovedAccountPassword => manager.Host.Get<GameOptions>().MovedAccountPassword?.Reveal() ?? "";

    public async Task LoginOrMove(SocialIdentity identity)
    {
        Log.Info($"Trying to login : {identity.Type.KindName()}  {identity.UserId}");
        var free = await backend.IsIdentityFreeAsync(identity.Proof);
        Log.Info($"Login Is Available : {identity.Type.Provider()}  {free}");
        if (!free || !await WasMoved(identity))
        {
            await login.LoginAsyncNormal(identity);
            return;
        }

        var response = await Api.LoginMigration(new MigratedUserLoginRequest
        {
            tp = identity.Type.Provider(),
            tpName = identity.Type.KindName(),
            tpUserId = identity.UserId,
            accessToken = identity.Token,
        });
        if (response is null)
            Log.Info("LoginMigration Response is null ");
        await (response switch
        {
            { success: true, isTpLinked: true } => login.LoginAsyncNormal(identity),
            { success: true, userId: > 0 } => LoginMovedOrNormally(response.userId, identity),
            _ => throw GiveUp(identity.Type),
        });
    }

    /// <summary>
    /// Tries whatever the older game left on this device. It counts as done even when that fails, unless the question
    /// whether the old id has an account, or the login that it opens, got no answer or failed on the server: the next start
    /// tries again.
    /// </summary>
    public async Task CheckLazyMigration()
    {
        Log.Info("CheckLazyMigration");
        var facebookUser = Providers.FacebookAuthManager.User;
        var hasGoogleId = Providers.GoogleAuthManager.IsUserLoggegIn();
        Log.Info($"CheckLazyMigration : Facebook {facebookUser is not null}");
        Log.Info($"CheckLazyMigration : Google {hasGoogleId}");
        if (facebookUser is not null)
        {
            Log.Info("CheckLazyMigration FBLogin");
            await HandOver(Authentication_Type.FACEBOOK, facebookUser);
        }
        else if (hasGoogleId)
        {
            Log.Info("CheckLazyMigration GoogleLogin");
            if (await Providers.GoogleAuthManager.LogIn() is { } googleUser)
                await HandOver(Authentication_Type.GOOGLE, googleUser);
        }
        else if (CustomDataManager.Instance.GetString("GSUserID") is { Length: > 0 } oldId)
        {
            // Only an answer says that the old id has no account here: a player who lost it would never come home.
            if (await Api.FindBeamableUserId(oldId) is not { } playerId)
            {
                Log.Warning("CheckLazyMigration : the old id got no answer, it is asked about again at the next start");
                return;
            }

            var unanswered = false;
            if (playerId > 0)
                await login.Run(() => LoginMoved(playerId, () => unanswered = true), _ => { });
            if (unanswered)
            {
                Log.Warning("CheckLazyMigration : the login got no answer, it is tried again at the next start");
                return;
            }
        }

        Prefs.SetInt(DoneKey, 1);
        CustomDataManager.Instance.SetInt(DoneKey, 1);
    }

    /// <summary>
    /// Without an answer the login stops: the normal road would attach a moved player's identity to the account on this
    /// device, and their own account could never be reached by it again.
    /// </summary>
    private static async Task<bool> WasMoved(SocialIdentity identity)
    {
        if (await Api.GetThirdPartyMigratedUserId(identity.UserId) is not { } row)
            throw GiveUp(identity.Type);
        Log.Info($"{identity.Type.Provider()}  {row.beamableUserId} ");
        return row.beamableUserId > 0;
    }

    private static BackendException GiveUp(Authentication_Type type)
    {
        if (type == Authentication_Type.FACEBOOK)
            Providers.FacebookAuthManager.LogOut();
        else if (type == Authentication_Type.GOOGLE)
            Providers.GoogleAuthManager.LogOut();
        return new BackendException("Login Failure");
    }

    private Task HandOver(Authentication_Type type, SignedInUser user) =>
        login.Run(() => LoginOrMove(new SocialIdentity(type, user.userId, user.token)), _ => { });

    /// <summary>
    /// Tells <paramref name="unanswered"/> when the server may have opened the account but its answer did not come, or when
    /// it failed to: either way another try can still make the move.
    /// </summary>
    private async Task LoginMoved(long playerId, Action unanswered)
    {
        var email = Util.ToString(playerId);
        TokenResponse account;
        try
        {
            account = await backend.LoginAsync(email, MovedAccountPassword);
        }
        catch (BackendException error) when (error.Status is null or >= HttpStatusCode.InternalServerError)
        {
            // Lost, or failed on the server's side, which then kept nothing of it.
            unanswered();
            throw;
        }

        await login.LoginUser(account, email, Authentication_Type.USERNAME);
    }

    private async Task LoginMovedOrNormally(long playerId, SocialIdentity identity)
    {
        var email = Util.ToString(playerId);
        TokenResponse account;
        try
        {
            account = await backend.LoginAsync(email, MovedAccountPassword);
        }
        catch (BackendException error)
        {
            // The service has linked the identity to the moved account by now, so the normal road still leads there.
            Log.Warning($"Login Failed : {error.Message}");
            await login.LoginAsyncNormal(identity);
            return;
        }

        await login.LoginUser(account, email, identity.Type);
    }
}
