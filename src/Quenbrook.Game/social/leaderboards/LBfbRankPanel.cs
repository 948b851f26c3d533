namespace Quenbrook;

/// <summary>A row of the friends' board, with the friend's profile picture.</summary>
internal sealed class LBfbRankPanel : PlayerRow
{
    protected override void Fill(LeaderboardUserData item)
    {
        base.Fill(item);
        var likeness = Likeness.OfFriend(item);
        Picture.Show(likeness);
        if (!likeness.NeedsFrame && item.FacebookId != LeaderboardUserData.NoFacebookId)
            FetchPicture(item).Forget();
    }

    private async Task FetchPicture(LeaderboardUserData friend)
    {
        var picture = await AuthenticationManager.Instance.FacebookAuthManager.Download(friend.FacebookId);
        // The list may have given this row to somebody else meanwhile.
        if (picture is not null && !IsDestroyed && Item == friend)
            Picture.Show(new Likeness(picture, NeedsFrame: true));
    }
}
