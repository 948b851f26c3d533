/*
 * Loads the startup scenes and stops each at a chosen moment, a single step for the waiting one.
 * Both title shots go through Title.
 */
namespace Quenbrook.Playtest;

/// <summary>From the opening logo to the title.</summary>
internal sealed class StartupAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("startup-logo", game => game.Load(SceneNames.Logo).Run(0.8f)),
        new("startup-waiting", game => game.Load(SceneNames.PreSplash).Step()),
        new("startup-title", game => Title(game).Run(1)),
        new("startup-two-saves", game =>
        {
            Title(game);
            // The callback ignores the choice, as only the popup's look matters here.
            ChoosePlayerProgressionPopup.Instance.Show(serverL: 31, localL: 5, serverGems: 1250, localGems: 150, _ => { });
            game.Run(1).Tap("ServerSave").Run(1);
        }),
    ];

    private static TestGame Title(TestGame game)
    {
        // Deleted before the scene loads, so that the title finds no stored login method.
        Prefs.DeleteKey("LoginMethod");
        return game.Load(SceneNames.Title);
    }
}
