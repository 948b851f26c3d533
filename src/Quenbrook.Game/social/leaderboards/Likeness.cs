namespace Quenbrook;

/// <summary>The picture that stands for a player or a clan.</summary>
/// <param name="NeedsFrame">A profile picture is a bare square; the game's own come with their frames.</param>
internal sealed record Likeness(Sprite Sprite, bool NeedsFrame = false)
{
    public static Likeness OfPlayer(string userId) => new(Avatars.Of(userId, isPlayer: userId == BeamableManager.Instance.UserID));

    /// <summary>The Facebook picture, if it has been downloaded.</summary>
    public static Likeness OfFriend(LeaderboardUserData friend)
    {
        var facebook = AuthenticationManager.Instance.FacebookAuthManager;
        var picture = friend.UserID == BeamableManager.Instance.UserID ? facebook.SelfPicTex : null;
        return (picture ?? facebook.GetProfilePic(friend.FacebookId)) is { } known ? new(known, NeedsFrame: true) : OfPlayer(friend.UserID);
    }

    public static Likeness OfClan(string badgeName) => new(ClanIconsSO.Find(badgeName) ?? ClanIconsSO.ClanIcons[0].Sprite);
}
