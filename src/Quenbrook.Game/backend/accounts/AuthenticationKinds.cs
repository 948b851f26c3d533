namespace Quenbrook;

/// <summary>The backend's names for the ways to log in.</summary>
internal static class AuthenticationKinds
{
    public static AuthThirdParty Provider(this Authentication_Type type) => type switch
    {
        Authentication_Type.GOOGLE => AuthThirdParty.Google,
        Authentication_Type.APPLE => AuthThirdParty.Apple,
        _ => AuthThirdParty.Facebook,
    };

    public static string KindName(this Authentication_Type type) => type.Provider().Name();
}
