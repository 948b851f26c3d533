namespace Quenbrook;

/// <summary>The opening logo. It lies over the first scenes while they come up, and then takes itself away.</summary>
internal sealed class SplashBase(LogoView view) : Behaviour
{
    public static SplashBase? Instance => GameHost.Current.Find<SplashBase>();

    public static void Build(Scene scene)
    {
        var view = scene.Add(new LogoView());
        view.Add(new SplashBase(view));
    }

    public void SplashBaseOut() => After(Wait.For(view.Anim.Play(LogoView.Clip)), () => Host.Scenes.Unload(SceneNames.Logo));

    protected override void OnCreate()
    {
        if (Instance is null)
            RegisterAs<SplashBase>();
    }

    protected override void OnStart() => SplashBaseOut();
}
