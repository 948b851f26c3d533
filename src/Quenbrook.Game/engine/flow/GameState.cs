namespace Quenbrook;

/// <summary>Where a level stands. Entering a state may run an action.</summary>
internal enum GameState
{
    /// <summary>The controller has not started yet.</summary>
    Map = 0,

    /// <summary>The level is being read, behind the goals banner.</summary>
    PrepareGame = 1,

    /// <summary>The plane is dropping event power-ups.</summary>
    NPCPlaneAnim = 2,

    /// <summary>The player may move.</summary>
    Playing = 3,

    Highscore = 4,

    /// <summary>The level is over without a win.</summary>
    GameOver = 5,

    /// <summary>Play is suspended under a menu, with time stopped.</summary>
    Pause = 6,

    /// <summary>All goals are met and the bonus is running.</summary>
    PreWinAnimations = 7,

    /// <summary>The level is won.</summary>
    Win = 8,

    /// <summary>The board is built and slides in.</summary>
    WaitForPopup = 9,

    /// <summary>A level menu is closing.</summary>
    WaitAfterClose = 10,

    BlockedGame = 11,
    Tutorial = 12,
    PreTutorial = 13,
    WaitForPotion = 14,

    /// <summary>The limit is used up and a continue is on offer.</summary>
    PreFailed = 15,

    /// <summary>No move was left, so the board is being reshuffled.</summary>
    RegenLevel = 16,

    /// <summary>No level is under way.</summary>
    PlayScreen = 17,
}
