namespace Quenbrook;

/// <summary>The menu's first screen, with the level map.</summary>
internal sealed class HomeScreen : Behaviour
{
    public static HomeScreen? Current => GameHost.Current.Find<HomeScreen>();

    public void InitStarterPackPopup()
    {
    }

    public void UpdateBalloonMGBtn()
    {
    }

    protected override void OnCreate() => RegisterAs<HomeScreen>();
}
