namespace Quenbrook;

/// <summary>The friends' page, with what stands in for the list when there is none to show.</summary>
internal sealed class FriendsBoardView : BoardView<LeaderboardUserData, LBfbRankPanel>
{
    public FriendsBoardView() : base("strFriendsRest")
    {
        Invitation = new EmptyState("art/otter/cheering", "strConnectFriendsMsg").With(Connect);
        // The player's own row alone stands in for the list until friends can be seen.
        GoogleAlone = new Widget { GoogleRow.At(Anchors.Top), new ListRest(() => Theme.RowHeight, "strFriendsRest") }.Stretched();
        this.With(ComingSoon.Hidden(), Invitation.Hidden(), GoogleAlone.Hidden());
    }

    public Widget GoogleAlone { get; }

    public override void ShowOnly(Node shown) => base.ShowOnly(shown == GoogleRow ? GoogleAlone : shown);

    public EmptyState ComingSoon { get; } = new("art/icons/calendar", "strComingSoon");

    public EmptyState Invitation { get; }

    public TextButton Connect { get; } = Kit.Button("strFacebookLogin", Tone.Secondary).Named("ConnectFacebook");

    public GARankPanel GoogleRow { get; } = new();
}
