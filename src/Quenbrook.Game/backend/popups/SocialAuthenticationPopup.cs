/*
 * Runs a Facebook or Google sign-in from the popup's buttons. Both go through StartRoad, which
 * checks for a connection, raises the processing panel and, outside the title scene, syncs pending
 * data first. Their answers meet in OnLoginAnswer, where an empty text means success.
 */
namespace Quenbrook;

/// <summary>Offers the logins. It closes on success, and stays open under the no-internet popup for another try.</summary>
internal sealed class SocialAuthenticationPopup(SocialAuthenticationView view) : BasePopup
{
    private static BeamableManager Backend => BeamableManager.Instance;

    public void OnFBLoginButton() => StartRoad(() => FacebookLogin.Start(OnLoginAnswer, OnFacebookRefused));

    public void OnGoogleLoginButton() => StartRoad(() => SignInWithGoogle().Forget());

    protected override void OnCreate()
    {
        // IsThirdPartyLinked returns false for every type, so both captions come out as the login
        // ones.
        view.Facebook.Caption.StringId =
            Backend.IsThirdPartyLinked(Authentication_Type.FACEBOOK) ? "strFacebookLogout" : "strFacebookLogin";
        view.Google.Caption.StringId = Backend.IsThirdPartyLinked(Authentication_Type.GOOGLE) ? "strGoogleLogout" : "strGoogleLogin";
        view.Facebook.Clicked += OnFBLoginButton;
        view.Google.Clicked += OnGoogleLoginButton;
    }

    private static void ShowNoInternet(bool forceOpen) =>
        PopupManager.Current?.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: forceOpen);

    private static void OnFacebookRefused(FacebookLoginResult result)
    {
        // The sign-in ended before any backend login, so the panel that StartRoad raised is
        // lowered here. A cancel by the player shows no error.
        Backend.ShowProcessingPanel = false;
        if (!result.Cancelled)
            ShowNoInternet(forceOpen: false);
    }

    private void StartRoad(Action signIn)
    {
        if (!Utility.CheckInternet)
        {
            ShowNoInternet(forceOpen: true);
            return;
        }

        // Raised before either sign-in starts. A sign-in that gives up early has to lower it
        // again, as OnFacebookRefused and SignInWithGoogle do.
        Backend.ShowProcessingPanel = true;
        if (Host.Scenes.Active.Name == SceneNames.Title)
        {
            signIn();
            return;
        }

        // What was just played goes to the account that played it, before another can become current.
        CustomDataManager.Instance.SyncPendingData();
        After(0.1f, signIn);
    }

    private async Task SignInWithGoogle()
    {
        // No user means that there is nothing to log in with, so the popup just stays open.
        if (await AuthenticationManager.Instance.GoogleAuthManager.LogIn() is not { } user)
        {
            Backend.ShowProcessingPanel = false;
            return;
        }

        Backend.LoginAsync(user.userId, Authentication_Type.GOOGLE, user.token, answer =>
        {
            Log.Info($"GoogleAuthCallback LoginAync{answer}");
            OnLoginAnswer(answer);
        });
    }

    private void OnLoginAnswer(string error)
    {
        if (error.Length > 0)
            ShowNoInternet(forceOpen: true);
        else if (this.Exists())
            ClosePopup(playSound: true);
    }
}
