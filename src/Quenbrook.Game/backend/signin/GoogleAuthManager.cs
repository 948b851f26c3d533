namespace Quenbrook;

/// <summary>Signs the player in with Google.</summary>
internal sealed class GoogleAuthManager(IGoogleSignIn google)
{
    private readonly GoogleSignInConfiguration configuration =
        new(EnvironmentSettings.WebClientId, RequestIdToken: true, RequestProfile: true, UseGameSignIn: false);

    /// <summary>Raised once for every <see cref="LogIn"/>: with the user, or with none when it failed or was cancelled.</summary>
    public event Action<SignedInUser?>? OnConnected;

    /// <summary>Asks the profile, not Google.</summary>
    public bool IsUserLoggegIn() => LocalDataManager.Current?.UserData.GoogleUserId is { Length: > 0 };

    /// <summary>Gives what <see cref="OnConnected"/> is raised with.</summary>
    public async Task<SignedInUser?> LogIn()
    {
        Log.Info("GoogleAuthManager, LogIn");
        var user = await SignIn();
        OnConnected?.Invoke(user);
        return user;
    }

    public void LogOut()
    {
        google.Configuration ??= configuration;
        google.SignOut();
    }

    private async Task<SignedInUser?> SignIn()
    {
        try
        {
            google.Configuration = configuration;
            var user = await google.SignInAsync();
            Log.Info(user is null ? "Canceled" : "GoogleAuthManager , Google authentication finished");
            return user;
        }
        catch (BackendException error)
        {
            Log.Info($"Got Error: {error.Status} {error.Message}");
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"Singin width google Exception:{error.Message}");
        }

        return null;
    }
}
