/*
 * Carries out the account buttons of the settings. Logging in and out go through AfterSync, which
 * needs a connection, sends pending data and runs the next step a moment later. Deleting asks for
 * confirmation, calls the backend, and on success records the deletion, shows a notice and
 * restarts the game once that notice is gone.
 */
namespace Quenbrook;

/// <summary>The settings' buttons that change who is playing: logging in and out, and deleting the profile.</summary>
internal sealed class AccountActions(BasePopup settings) : Behaviour
{
    private const float SyncSeconds = 0.1f;
    private const float RestartSeconds = 3;

    private static BeamableManager Backend => BeamableManager.Instance;

    private static PopupManager Popups => PopupManager.Instance;

    public void OnLogOutButton()
    {
        // Does nothing for a player who is logged in to neither service.
        if (Backend.IsFBLoggedIn || Backend.IsGoogleLoggedIn)
            AfterSync(() => Popups.OpenPopup(eGamePopups.LOGOUT_CONFIRMATION, forceOpen: true));
    }

    public void OnFacebookButton()
    {
        if (Backend.IsFBLoggedIn)
            OnLogOutButton();
        else
            AfterSync(FacebookLogin.StartAndRestart);
        // Offline, AfterSync has just shown the no-internet popup, and the settings stay open
        // beneath it.
        if (Utility.CheckInternet)
            settings.ClosePopup(playSound: true);
    }

    public void OnDeleteProfile()
    {
        if (!Utility.CheckInternet || !Backend.HasConnectivity)
        {
            GiveUp();
            return;
        }

        string[] textIds = ["strDeleteProfile", "strDeleteProfileConfirm", "strDelete", "strNo"];
        // The popup gets its data by position: the action to confirm first, then the four
        // translated texts in the order of textIds.
        Popups.OpenPopup(eGamePopups.CONFIRMATION_POPUP, [(Action)Delete, .. textIds.Select(id => LanguageManager.Text(id))], forceOpen: true);
    }

    private static void GiveUp()
    {
        Popups.PopFromStack();
        Popups.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: true);
    }

    private void AfterSync(Action next)
    {
        // Offline, the next step is dropped and not kept for later, so the player has to press
        // again.
        if (!Utility.CheckInternet)
        {
            Popups.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: true);
            return;
        }

        CustomDataManager.Instance.SyncPendingData();
        After(SyncSeconds, next);
    }

    private void Delete()
    {
        // Stays on until OnDeleted, which turns it off for success and failure alike.
        Backend.ShowProcessingPanel = true;
        Backend.DeleteProfileAsync(OnDeleted);
    }

    private void OnDeleted(bool deleted)
    {
        Log.Info($"DeleProfileCallback{deleted}");
        Backend.ShowProcessingPanel = false;
        if (!deleted)
        {
            GiveUp();
            return;
        }

        // Saved before the notice opens, so the record holds even if the game is quit while the
        // notice is showing.
        Prefs.SetInt(GameInit.ProfileDeletedKey, 1);
        Prefs.DeleteKey(GameInit.LoginMethodKey);
        Prefs.Save();
        Popups.OpenPopup(
            eGamePopups.ONE_ACTION_POPUP,
            ["strDeleteProfile", "strDeleteProfileFeedback", "strContinue", (Action)Popups.PopFromStack, false],
            forceOpen: true);

        // However the notice is closed, the menu of a profile that is gone must not be played on.
        StartRoutine(RestartAfter(Host.Scenes.All<OneActionButtonPopup>().Last()));
    }

    private static IEnumerator<Wait> RestartAfter(BasePopup notice)
    {
        // Polls the notice itself, so any way of closing it counts. The processing panel then
        // covers the three seconds until the restart, which the backend object times.
        yield return Wait.While(() => notice.IsLive);
        Backend.ShowProcessingPanel = true;
        Backend.After(RestartSeconds, PlayerServices.Restart);
    }
}
