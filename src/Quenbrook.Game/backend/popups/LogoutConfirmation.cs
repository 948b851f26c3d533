/*
 * Unlinks each social identity that is logged in, once the player confirms. YesDelegate sends the
 * requests through BeamableManager, and OnLogout gets each answer, where an empty text means
 * success and leads to the local logout.
 */
namespace Quenbrook;

/// <summary>Asks before the Facebook and Google identities are unlinked. It stays open when that fails.</summary>
internal sealed class LogoutConfirmation(QuestionView view) : BasePopup
{
    private static BeamableManager Backend => BeamableManager.Instance;

    public void YesDelegate()
    {
        // Two separate tests, not a choice: with both identities logged in, both are unlinked.
        if (Backend.IsFBLoggedIn)
            Backend.UnlinkLogin(Authentication_Type.FACEBOOK, OnLogout);
        if (Backend.IsGoogleLoggedIn)
            Backend.UnlinkLogin(Authentication_Type.GOOGLE, OnLogout);
    }

    protected override void OnCreate()
    {
        view.Confirm.Clicked += YesDelegate;
        view.Cancel.Clicked += () => ClosePopup(playSound: true);
    }

    protected override void InitData()
    {
        // The view arrives with the general text from AccountPopups. It changes only for Google
        // without Facebook.
        if (Backend is { IsFBLoggedIn: false, IsGoogleLoggedIn: true })
            view.Message.StringId = "strGoogleLogoutConfirmDesc";
    }

    private static void OnLogout(Authentication_Type kind, string result)
    {
        Log.Info($"Logout {result}");
        if (result.Length > 0)
            return;

        LoginMethod.Current = "";
        Backend.UpdateLoginStatus(kind, loggedIn: false);
        // The else can mean Facebook because YesDelegate passes no third kind.
        if (kind == Authentication_Type.GOOGLE)
            AuthenticationManager.Instance.GoogleAuthManager.LogOut();
        else
            AuthenticationManager.Instance.FacebookAuthManager.LogOut();
        PopupManager.Current?.PopFromStack();
    }
}
