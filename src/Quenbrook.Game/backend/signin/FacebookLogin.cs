namespace Quenbrook;

/// <summary>The whole way from a Facebook button to the account, for every screen that has one.</summary>
internal static class FacebookLogin
{
    /// <param name="answered">Gets the answer of the backend's login: "" for success.</param>
    /// <param name="notSignedIn">Runs instead when the sign-in was cancelled or failed.</param>
    public static void Start(Action<string> answered, Action<FacebookLoginResult> notSignedIn)
    {
        var facebook = AuthenticationManager.Instance.FacebookAuthManager;
        facebook.LoginFB(result =>
        {
            if (result.User is not { } user)
            {
                notSignedIn(result);
                return;
            }

            facebook.GetFriends();
            MetaIngameDataBridge.FbAccessToken = user.token;
            BeamableManager.Instance.LoginAsync(user.userId, Authentication_Type.FACEBOOK, user.token, answered);
        });
    }

    /// <summary>For a button in the menu: a login runs start-up again for that account.</summary>
    public static void StartAndRestart() => Start(OnLoginAnswer, OnNotSignedIn);

    private static void OnLoginAnswer(string error)
    {
        if (error.Length == 0)
            PlayerServices.Restart();
        else
            TextFeedbackManager.Instance.Init("strLoginDidNotWork");
    }

    private static void OnNotSignedIn(FacebookLoginResult result)
    {
        Log.Info($"FB {result.Error}");
        if (!result.Cancelled)
            PopupManager.Current?.OpenPopup(eGamePopups.NO_INTERNET_POPUP);
    }
}
