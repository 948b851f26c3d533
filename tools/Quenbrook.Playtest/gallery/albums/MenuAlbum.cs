/*
 * Stages the home screen and what opens from it. Some actions end when a popup shows, others after
 * a fixed run time, and WithLives lowers the lives before the menu opens.
 */
namespace Quenbrook.Playtest;

/// <summary>The home screen with its bars, the lives popup, and the curtain between scenes.</summary>
internal sealed class MenuAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-coming-soon", game => game.OpenMenu().Tap("PlayButton").UntilPopup(eGamePopups.ONE_ACTION_POPUP)) { Level = 61 },
        new("menu-home", game => WithLives(game, 4).OpenMenu().Run(2)) { Online = true },
        new("menu-lives-refill", game => WithLives(game, 1).OpenMenu().Tap("LivesPanel").UntilPopup(eGamePopups.LIVES_REFILL))
        {
            Level = 5,
            Online = true,
        },
        new("menu-loading", game =>
        {
            game.OpenMenu();
            LoadingScreen.LoadingAction(toMenu: false);
            game.Run(0.7f);
        }),
    ];

    private static TestGame WithLives(TestGame game, int lives)
    {
        // Only ever lowers the count: 5 lives with a target of 4 lose one, and a player at or
        // below the target keeps what they have.
        while (game.Player.Lives.LivesCount > lives)
            game.Player.DeductLive();
        return game;
    }
}
