namespace Quenbrook;

/// <summary>Holds the sign-in wrappers, so that every screen reaches the same ones. Sign in with Apple is not offered.</summary>
internal sealed class AuthenticationManager : Behaviour
{
    public AuthenticationManager()
    {
        FacebookAuthManager = new FacebookAuthManager(Host.Get<IFacebook>());
        GoogleAuthManager = new GoogleAuthManager(Host.Get<IGoogleSignIn>());
    }

    public static AuthenticationManager Instance =>
        Current ?? GameHost.Current.Scenes.Keep(nameof(AuthenticationManager), new AuthenticationManager());

    public static AuthenticationManager? Current => GameHost.Current.Find<AuthenticationManager>();

    public FacebookAuthManager FacebookAuthManager { get; }

    public GoogleAuthManager GoogleAuthManager { get; }

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<AuthenticationManager>())
            FacebookAuthManager.Initialize();
    }
}
