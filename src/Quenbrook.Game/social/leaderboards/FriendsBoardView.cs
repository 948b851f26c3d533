namespace Quenbrook;

/// <summary>The friends' page, with what stands in for the list when there is none to show.</summary>
internal sealed class FriendsBoardView : BoardView<LeaderboardUserData, LBfbRankPanel>
{
    public FriendsBoardView()
    {
        Invitation = new EmptyState("art/otter/cheering", "strConnectFriendsMsg").With(Connect);
        this.With(ComingSoon.Hidden(), Invitation.Hidden(), GoogleRow.At(Anchors.Top).Hidden());
    }

    public EmptyState ComingSoon { get; } = new("art/icons/calendar", "strComingSoon");

    public EmptyState Invitation { get; }

    public TextButton Connect { get; } = Kit.Button("strFacebookLogin", Tone.Secondary).Named("ConnectFacebook");

    public GARankPanel GoogleRow { get; } = new();
}
