using static Quenbrook.eGamePopups;

namespace Quenbrook.Playtest;

/// <summary>
/// A player who goes by what the screen shows, deals with whatever opens, never pays, and remembers where they first met
/// each thing.
/// </summary>
internal sealed class Newcomer(TestGame game)
{
    private const int MostInterruptions = 80;

    private static readonly string[] Icons =
    [
        "FreeGemsIcon", "BalloonIcon", "DailyRewardIcon", "PowerRushIcon", "ClanChestIcon", "StarterPackIcon", "PlayerOfferIcon",
        "TournamentIcon",
    ];

    private static readonly string[] WaysOn = ["Claim", "TapToCollect", "Close"];

    private readonly Dictionary<string, int> firstMet = [];
    private readonly Dictionary<int, int> lost = [];
    private int attempts;
    private int lastGems = -1;

    /// <summary>Lost attempts of one level after which the player gives up on the game.</summary>
    public int MostAttempts { get; init; } = 12;

    /// <summary>Whether the player sits through the free videos: for more moves, and for a life when none is left.</summary>
    public bool TakesVideos { get; init; }

    /// <summary>
    /// Whether the player, having lost a level, takes the boosters that they own into the next attempt, and uses those of the
    /// level on its last move.
    /// </summary>
    public bool TakesBoosters { get; init; }

    /// <summary>What the player does on finding no lives: by default, closes the game and comes back three hours later.</summary>
    public Action? OutOfLives { get; init; }

    /// <summary>Called on the home screen once the player's next level is open, just before they are tempted to play it.</summary>
    public Action? BetweenLevels { get; init; }

    /// <summary>The player's level when each popup, home icon, lesson and new booster first showed.</summary>
    public IReadOnlyDictionary<string, int> FirstMet => firstMet;

    /// <summary>The lost attempts of each level that was lost at least once.</summary>
    public IReadOnlyDictionary<int, int> Lost => lost;

    public int Losses { get; private set; }

    /// <summary>Times that the player found no lives, and came back later.</summary>
    public int LivesWaits { get; private set; }

    public int VideosWatched { get; private set; }

    public int BoostersTaken { get; private set; }

    /// <summary>Boosters used on the board, on the last move of an attempt.</summary>
    public int BoostersUsed { get; private set; }

    public int QuestsCollected { get; private set; }

    /// <summary>Levels played, won or lost.</summary>
    public int Attempts => attempts;

    /// <summary>Attempts begun with the pieces of a Power Rush streak on the board, and how many of them were won.</summary>
    public (int Played, int Won) WithStreak { get; private set; }

    /// <summary>Attempts begun with none, and how many of them were won.</summary>
    public (int Played, int Won) WithoutStreak { get; private set; }

    /// <summary>The fewest gems that the player ever held, and at which level.</summary>
    public (int Gems, int Level) Poorest { get; private set; } = (int.MaxValue, 0);

    /// <summary>Each time the gems went down, by how much and at which level: a non-buyer should have no such moment.</summary>
    public List<(int Level, int Gems)> GemsSpent { get; } = [];

    public int Level => game.Player.CurrentMatchThreeLevel;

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
                Check(attempt < MostAttempts, $"Level {number} was lost {attempt} times.");
            Check(Level == number + 1, $"Level {number} was won, but the next one is {Level}.");
            BetweenLevels?.Invoke();
        }
    }

    /// <summary>Closes the game, and finds everything as it was left on coming back.</summary>
    public void ComeBackAfter(TimeSpan away)
    {
        var (level, gems, name) = (Level, game.Player.CoinsCount, game.Player.PlayerName);
        game.Restart(away).UntilMenu();
        Check(
            (level, gems, name) == (Level, game.Player.CoinsCount, game.Player.PlayerName),
            $"Came back to level {Level}, {game.Player.CoinsCount} gems and the name {game.Player.PlayerName}, "
            + $"having left level {level}, {gems} gems and {name}.");
        SettleIn();
    }

    /// <summary>Follows tutorials and answers popups, until the home screen stays quiet or a tutorial has led into a level.</summary>
    public void SettleIn()
    {
        for (var (turn, quiet) = (0, 0); quiet < 3; turn++)
        {
            Check(turn < MostInterruptions, $"No peace at level {Level}, in {game.TopPopup}: {string.Join(" | ", game.Texts)}");
            game.Run(1).Until(() => game.IsInMenu || IsInLevel);
            CountGems();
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
        if (game.Reachable("DailyRewardIcon") is { } calendar)
        {
            game.Tap(calendar).UntilPopup(DAILY_BONUS);
            SettleIn();
        }
    }

    /// <summary>Opens the quests if their tab says that rewards wait, and collects each of them.</summary>
    public void CollectQuests()
    {
        if (DailyQuestManager.Current is not { RewardsWaiting: > 0 } quests)
            return;

        game.OpenQuests();
        while (game.Run(1).IsGuided)
            game.FollowStep();
        var slots = quests.CurrentRunningQuest;
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is not { RewardGiven: false } quest || !quest.IsQuestCompleted())
                continue;
            game.Tap($"QuestReward{slot}").UntilPopup(GENERIC_PREMIUM_REWARD);
            for (var turn = 0; game.TopPopup != NONE; turn++)
            {
                Check(turn < MostInterruptions, $"The reward of a quest would not close, in {game.TopPopup}.");
                Answer();
                game.Run(0.5f);
            }

            QuestsCollected++;
        }

        game.Tap("HomeTab");
        SettleIn();
    }

    private bool PlayOnce()
    {
        if (!IsInLevel)
        {
            if (LivesManager.Instance is { LivesCount: 0, IsInfiniteActive: false } && !TryVideoForALife())
            {
                LivesWaits++;
                (OutOfLives ?? (() => ComeBackAfter(TimeSpan.FromHours(3))))();
            }

            game.Tap("PlayButton").Until(() => IsAtGoals);
            if (TakesBoosters && lost.ContainsKey(Level))
                ChooseOwnBoosters();
            game.Tap("Play");
        }

        Check(Level == game.UntilLevel().Level.currentLevel, $"Level {game.Level.currentLevel} opened in place of {Level}.");
        if (APFtueManager.Instance.IsStepPending())
            Meet($"Lesson {Level}");
        var streak = MetaIngameDataBridge.PowerRushTierBeforeLevel > 0;
        var helped = TakesBoosters && lost.ContainsKey(Level);
        var player = new AutoPlayer(game, seed: attempts++) { Settled = helped ? UseABoosterAtTheEnd : null };
        var won = player.PlayToTheEnd();
        while (!won && TakesVideos && TryVideosForMoreMoves())
            won = player.PlayToTheEnd();
        if (streak)
            WithStreak = Counted(WithStreak, won);
        else
            WithoutStreak = Counted(WithoutStreak, won);
        if (won)
            game.UntilState(GameState.Win).Run(1).Tap("Collect", patience: 10);
        else
            GiveUp();
        game.UntilMenu();
        SettleIn();
        return won;
    }

    /// <summary>Taps each booster of the goals popup that the player owns.</summary>
    private void ChooseOwnBoosters()
    {
        foreach (var kind in Enum.GetValues<BoostType>().Where(kind => game.Player.BoosterQuantity(kind) > 0))
        {
            if (game.Reachable(kind.ToString()) is { } slot)
            {
                game.Tap(slot).Run(0.3f);
                BoostersTaken++;
            }
        }
    }

    /// <summary>On the last move, or in the last seconds, clears the square or the line that holds the most of what is wanted.</summary>
    private void UseABoosterAtTheEnd()
    {
        var level = game.Level;
        if (level.Limit > (level.Clock.IsTimed ? 10 : 1))
            return;

        BoostType[] kinds = [BoostType.Shovel, BoostType.ClearRowLR, BoostType.ClearColTB, BoostType.MeteorShower];
        var owned = kinds.Where(kind => game.Player.BoosterQuantity(kind) > 0 && game.Reachable(kind.ToString()) is not null);
        if (owned.Cast<BoostType?>().FirstOrDefault() is not { } booster)
            return;

        var squares = level.LC.squaresArray.Where(square => square.type != SquareTypes.NONE).ToList();
        var best = squares.Where(square => BoosterAim.CanHit(booster, square)).MaxBy(square => booster switch
        {
            BoostType.ClearRowLR => squares.Where(other => other.row == square.row).Sum(Wanted),
            BoostType.ClearColTB => squares.Where(other => other.col == square.col).Sum(Wanted),
            _ => Wanted(square),
        });
        if (best is null || Wanted(best) == 0 && booster == BoostType.Shovel)
            return;

        game.UseBooster(booster, best.col, best.row).Run(0.2f);
        if (level.Boosters.ActivatedBoost != BoostType.None)
        {
            // The square did not take it, and the booster goes back to the panel.
            game.Tap(booster.ToString()).Run(0.2f);
            Check(level.Boosters.ActivatedBoost == BoostType.None, $"The {booster} of level {Level} could not be put back.");
            return;
        }

        game.UntilSettled();
        BoostersUsed++;

        int Wanted(Square square) =>
            (level.Goals.HasTarget(square) ? 2 : 0)
            + (square.item is { } item && level.Goals.IsItemPendingTarget(item) ? 1 : 0)
            + (square.IsHaveDestroybleObstacle() ? 1 : 0);
    }

    private bool TryVideoForALife()
    {
        if (!TakesVideos)
            return false;
        game.Tap("PlayButton").UntilPopup(LIVES_REFILL);
        if (game.Reachable("WatchVideo") is not { } video)
        {
            game.Back();
            SettleIn();
            return false;
        }

        game.Tap(video).WatchVideo();
        VideosWatched++;
        SettleIn();
        return LivesManager.Instance.LivesCount > 0;
    }

    /// <summary>On the popup that offers more moves, watches the videos for them if there are any.</summary>
    private bool TryVideosForMoreMoves()
    {
        game.Until(() => game.TopPopup is PREFAILED_INGAME or PREFAILED_INGAME_POWERRUSH, 10, "the offer of more moves");
        if (game.Reachable("WatchVideos") is not { } video)
            return false;

        var before = game.Level.Limit;
        game.Tap(video);
        for (var waited = 0; game.Level.GameStatus != GameState.Playing || PopupManager.Instance.IsPopupOpenedOrOpening(); waited++)
        {
            Check(waited < 120 * 60, $"The videos for more moves at level {Level} never ended, in {game.TopPopup}.");
            if (game.Host.Time.IsSuspended)
            {
                game.Until(() => !game.Host.Time.IsSuspended, what: "the video to end");
                VideosWatched++;
            }

            game.Step();
            if (game.TopPopup is PREFAILED_INGAME or PREFAILED_INGAME_POWERRUSH)
                return false;
        }

        return game.Level.Limit > before;
    }

    private void GiveUp()
    {
        Losses++;
        lost[Level] = lost.GetValueOrDefault(Level) + 1;
        for (var turn = 0; game.Run(1).Host.Find<MainUI>() is null; turn++)
        {
            Check(turn < MostInterruptions, $"No way out of the lost level {Level}, in {game.TopPopup}.");
            if (game.TopPopup != NONE)
                Answer();
        }
    }

    private void Answer()
    {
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

    private void CountGems()
    {
        var gems = game.Player.CoinsCount;
        if (lastGems >= 0 && gems < lastGems)
            GemsSpent.Add((Level, lastGems - gems));
        if (gems < Poorest.Gems)
            Poorest = (gems, Level);
        lastGems = gems;
    }

    private void Meet(string feature) => firstMet.TryAdd(feature, Level);

    private static (int Played, int Won) Counted((int Played, int Won) tally, bool won) =>
        (tally.Played + 1, tally.Won + (won ? 1 : 0));

    private static void Check(bool condition, string complaint)
    {
        if (!condition)
            throw new PlaytestException(complaint);
    }
}
