namespace Quenbrook.Protocol;

/// <summary>The routes beside the game service. Each is a POST with a JSON body unless it says otherwise.</summary>
public static class Routes
{
    public const string CreateGuest = "/accounts/guest";
    public const string IsIdentityFree = "/accounts/identity/free";
    public const string LoginWithIdentity = "/accounts/identity/login";
    public const string RegisterIdentity = "/accounts/identity/register";
    public const string LoginWithEmail = "/accounts/email/login";

    public const string SignIn = "/signin";
    public const string SignInFriends = "/signin/friends";

    /// <summary>GET, followed by a user id: that user's picture as SVG.</summary>
    public const string SignInPictures = "/signin/pictures/";

    /// <summary>GET: the caller's server-sent events.</summary>
    public const string Events = "/events";

    /// <summary>The first event of every stream: nothing that happens after it is missed.</summary>
    public const string ListeningEvent = "listening";

    /// <summary>Pushed when the player enters or leaves a clan.</summary>
    public const string MembershipEvent = "membership";

    /// <summary>Pushed with every <see cref="RoomMessage"/> of the player's clan.</summary>
    public const string MessageEvent = "message";

    /// <summary>The stand-in store's till, which answers with a signed receipt.</summary>
    public const string Checkout = "/store/checkout";

    public const string Membership = "/groups/mine";
    public const string RoomHistory = "/chat/history";
    public const string RoomSend = "/chat/send";

    /// <summary>GET, followed by a file name: bundles and pictures.</summary>
    public const string Files = "/files/";
}
