/*
 * Chooses between the friends' list and a widget that stands in for it, and sets the podium to
 * match. StandIn decides from the feature switch and the sign-ins, and null from it means that the
 * list itself shows. The button on the invitation starts the Facebook login.
 */
namespace Quenbrook;

/// <summary>The board of the player's Facebook friends, or the invitation to sign in for it.</summary>
internal sealed class LBFriendsPanel(FriendsBoardView view, Podium podium) : BoardPanel
{
    public override void UpdateLB()
    {
        if (StandIn() is { } standIn)
        {
            view.ShowOnly(standIn);
            podium.Show(standIn == view.GoogleRow ? [Likeness.OfPlayer(BeamableManager.Instance.UserID)] : []);
            return;
        }
        view.Show(OnceLoaded(Boards.FBLbList));
        podium.Show(Boards.FBLbList.Select(Likeness.OfFriend));
    }

    protected override void OnCreate() => view.Connect.Clicked += ConnectFb;

    private static void ConnectFb()
    {
        if (Utility.CheckInternet)
            FacebookLogin.StartAndRestart();
        else
            PopupManager.Instance.OpenPopup(eGamePopups.NO_INTERNET_POPUP);
    }

    private Widget? StandIn()
    {
        if (LoadedGameConfigurations.Instance.MiscellaneousConfigs.FeatureSwitchConfig is not { FriendsLBEnabled: true })
            return view.ComingSoon;
        var backend = BeamableManager.Instance;
        // With a Facebook sign-in only the user_friends permission counts, so a Google sign-in
        // beside it doesn't spare the player the invitation.
        if (backend.IsFBLoggedIn ? !Host.Get<IFacebook>().Permissions.Contains("user_friends") : !backend.IsGoogleLoggedIn)
            return view.Invitation;
        return backend.IsGoogleLoggedIn ? view.GoogleRow : null;
    }
}
