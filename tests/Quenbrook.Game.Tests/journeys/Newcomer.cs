/*
 * Plays the game through the controls that can be reached on the screen, so that a test can carry
 * a player from the menu to a chosen level. PlayUpTo repeats PlayOnce until the level is won; an
 * attempt opens the level, hands the board to AutoPlayer, leaves by the win screen or GiveUp, and
 * ends in SettleIn. SettleIn and GiveUp pass open popups to Answer, which notes them through Meet
 * before dismissing them. The records and the attempt counter live in the instance, so one
 * instance has to serve a whole journey.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

/// <summary>A player who goes by what the screen shows, deals with whatever opens, and remembers where they first met it.</summary>
internal sealed class Newcomer(TestGame game)
{
    /// <summary>
    /// Compared after a loss, with attempts counted from 1, so the twelfth loss in a row on one
    /// level fails the run.
    /// </summary>
    private const int MostAttempts = 12;
    private const int MostInterruptions = 80;

    private static readonly string[] Icons =
    [
        "FreeGemsIcon", "BalloonIcon", "DailyRewardIcon", "PowerRushIcon", "ClanChestIcon", "StarterPackIcon", "PlayerOfferIcon",
        "TournamentIcon",
    ];

    /// <summary>
    /// The order is a preference: Answer taps the first one in reach, so a popup that offers both
    /// Claim and Close is claimed.
    /// </summary>
    private static readonly string[] WaysOn = ["Claim", "TapToCollect", "Close"];

    private readonly Dictionary<string, int> firstMet = [];
    /// <summary>
    /// Seeds AutoPlayer and grows with each attempt, so a lost level is not replayed with the same
    /// seed.
    /// </summary>
    private int attempts;

    /// <summary>The player's level when each popup, home icon, lesson and new booster first showed.</summary>
    public IReadOnlyDictionary<string, int> FirstMet => firstMet;

    public int Losses { get; private set; }

    private int Level => game.Player.CurrentMatchThreeLevel;

    private bool IsAtGoals => game.TopPopup is LEVEL_GOALS or LEVEL_GOALS_HARD;

    private bool IsInLevel => game.Host.Find<LevelManager>() is not null;

    private bool IsLeftAlone =>
        !game.IsGuided && !PopupManager.Instance.IsPopupOpenedOrOpening() && game.Reachable("PlayButton") is not null;

    /// <summary>Plays on from the menu or an open level, and stops on the quiet home screen with that level next.</summary>
    public void PlayUpTo(int level)
    {
        while (Level < level)
        {
            var number = Level;
            for (var attempt = 1; !PlayOnce(); attempt++)
                Assert.True(attempt < MostAttempts, $"Level {number} was lost {attempt} times.");
            Assert.Equal(number + 1, Level);
        }
    }

    /// <summary>Closes the game, and finds everything as it was left on coming back.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        var (level, gems, name) = (Level, game.Player.CoinsCount, game.Player.PlayerName);
        game.Restart(away).UntilMenu();
        Assert.Equal((level, gems, name), (Level, game.Player.CoinsCount, game.Player.PlayerName));
        SettleIn();
    }

    /// <summary>Follows tutorials and answers popups, until the home screen stays quiet or a tutorial has led into a level.</summary>
    public void SettleIn()
    {
        // Three quiet turns in a row are needed, since a popup may open a moment after the last
        // one closed; a disturbed turn sets the count back to 0.
        for (var (turn, quiet) = (0, 0); quiet < 3; turn++)
        {
            Assert.True(turn < MostInterruptions, $"No peace at level {Level}, in {game.TopPopup}: {string.Join(" | ", game.Texts)}");
            game.Run(1).Until(() => game.IsInMenu || IsInLevel);
            // A tutorial can open a level by itself. PlayOnce then sees IsInLevel and skips the
            // Play button.
            if (IsInLevel)
                return;

            quiet = IsLeftAlone ? quiet + 1 : 0;
            if (game.IsGuided)
                game.FollowStep();
            else if (game.TopPopup != NONE && !game.Player.IsFtueRunning())
                Answer();
            else if (game.Player.IsFtueRunning())
                game.FollowMenuTutorial();
        }

        foreach (var icon in Icons.Where(icon => game.Reachable(icon) is not null))
            Meet(icon);
        // The nested call ends in this same check, so the recursion stops when the calendar icon
        // can no longer be reached.
        if (game.Reachable("DailyRewardIcon") is { } calendar)
        {
            game.Tap(calendar).UntilPopup(DAILY_BONUS);
            SettleIn();
        }
    }

    private bool PlayOnce()
    {
        if (!IsInLevel)
        {
            if (LivesManager.Instance.LivesCount == 0)
                ComeBackAfter(TimeSpan.FromHours(3));
            game.Tap("PlayButton").Until(() => IsAtGoals).Tap("Play");
        }

        Assert.Equal(Level, game.UntilLevel().Level.currentLevel);
        if (APFtueManager.Instance.IsStepPending())
            Meet($"Lesson {Level}");
        var won = new AutoPlayer(game, seed: attempts++).PlayToTheEnd();
        if (won)
            game.UntilState(GameState.Win).Run(1).Tap("Collect", patience: 10);
        else
            GiveUp();
        game.UntilMenu();
        SettleIn();
        return won;
    }

    private void GiveUp()
    {
        Losses++;
        for (var turn = 0; game.Run(1).Host.Find<MainUI>() is null; turn++)
        {
            Assert.True(turn < MostInterruptions, $"No way out of the lost level {Level}, in {game.TopPopup}.");
            if (game.TopPopup != NONE)
                Answer();
        }
    }

    private void Answer()
    {
        // Noted before the tap, because afterwards TopPopup may be another popup or NONE.
        Meet(game.TopPopup.ToString());
        if (game.TopPopup == BOOSTER_INTRO_POPUP)
            Meet($"Booster {Level}");
        if (WaysOn.Select(game.Reachable).FirstOrDefault(control => control is not null) is { } control)
            game.Tap(control);
        else if (PopupManager.Instance.TopPopup()!.CloseOnBack)
            game.Back();
        else
            game.TapAt(Viewport.Main.Pixels / 2);
    }

    /// <summary>
    /// TryAdd leaves an existing entry alone, so a popup met at level 3 and again at level 9 stays
    /// recorded as 3.
    /// </summary>
    private void Meet(string feature) => firstMet.TryAdd(feature, Level);
}
