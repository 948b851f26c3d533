/*
 * Logs the player in through the sheet, which passes each name and password to the backend, and
 * keeps the resulting user both in User and in a token file for that server. Initialize restores
 * that user at the next start and stores the callback that LogInAsync uses to hide and show the
 * game, so it belongs before a login. The user's token later vouches for the request for friends.
 */
namespace Quenbrook.Platform;

/// <summary>Stands in for Facebook with sign-in accounts on the game's own server. Its reports only go to the log.</summary>
public sealed class FacebookStandIn(GameHost host, IBackend backend, ISignInSheet sheet) : IFacebook
{
    private readonly TokenFile<SignedInUser> tokenFile = new(host, backend.ServerName, "facebook");
    private Action<bool>? showGame;

    public bool IsInitialized { get; private set; }

    public SignedInUser? User { get; private set; }

    /// <summary>The friends come with every login, although the game asks only for the profile.</summary>
    public IReadOnlyList<string> Permissions => User is null ? [] : ["public_profile", "user_friends"];

    public IReadOnlyList<string> AppLinks { get; init; } = [];

    public void Initialize(Action initialized, Action<bool> gameShown)
    {
        showGame = gameShown;
        User = tokenFile.Read();
        // The user and this flag are set before the callback runs, so it already sees a restored
        // login.
        IsInitialized = true;
        initialized();
    }

    public void ActivateApp() => host.Log.Info("Facebook app activated");

    public async Task<FacebookLoginResult> LogInAsync(params string[] readPermissions)
    {
        showGame?.Invoke(false);
        try
        {
            var user = await sheet.AskAsync(AuthThirdParty.Facebook, (name, password) => backend.PostAsync<SignedInUser>(
                Routes.SignIn, new SignInRequest { kind = AuthThirdParty.Facebook, name = name, password = password }));
            // Cancelling leaves an earlier login and its file untouched. The result then has
            // neither user nor error, which is what its Cancelled property tests.
            if (user is not null)
                tokenFile.Write(User = user);
            return new FacebookLoginResult(user);
        }
        catch (BackendException error)
        {
            return new FacebookLoginResult(null, error.Message);
        }
        finally
        {
            // Runs on every way out, even for exceptions not caught above, so the game does not
            // stay hidden.
            showGame?.Invoke(true);
        }
    }

    public void LogOut()
    {
        User = null;
        tokenFile.Delete();
    }

    public Task<List<string>> GetFriendIdsAsync() => backend.PostAsync<List<string>>(
        Routes.SignInFriends, new IdentityProof { kind = AuthThirdParty.Facebook, token = User?.token ?? "" });

    public Task<byte[]> GetPictureAsync(string userId) => backend.DownloadAsync(Routes.SignInPictures + Uri.EscapeDataString(userId));

    public void SetUserProperties(string userId, IReadOnlyDictionary<string, string> properties) =>
        host.Log.Info($"Facebook user {userId} {Json.Serialize(properties)}");
}
