namespace Quenbrook.Protocol;

/// <summary>The names under which the game service knows the identity providers.</summary>
public static class AuthThirdPartyNames
{
    public static string Name(this AuthThirdParty kind) => kind switch
    {
        AuthThirdParty.Google => "google",
        AuthThirdParty.Apple => "apple",
        _ => "facebook",
    };
}
