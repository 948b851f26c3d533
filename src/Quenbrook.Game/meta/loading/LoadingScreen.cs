namespace Quenbrook;

/// <summary>Takes the player between the menu and a level.</summary>
internal static class LoadingScreen
{
    public static void LoadingAction(bool toMenu)
    {
        Time.Scale = 1;
        GameHost.Current.Scenes.Load(toMenu ? "mainui" : "game");
    }
}
