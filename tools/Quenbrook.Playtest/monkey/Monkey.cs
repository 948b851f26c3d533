namespace Quenbrook.Playtest;

/// <summary>A player who does anything at any time, on a device and a server that are no more reliable.</summary>
internal sealed class Monkey
{
    private const int ActsBetweenChecks = 120;
    private const int ActsToFindTheWayOut = 600;
    private const int ActsRemembered = 12;

    private static readonly int[] StartLevels = [1, 4, 9, 16, 23, 38, 60];
    private static readonly string[] Words = ["Moss", "  ", "<b>Brook</b>", "Zoë 水", "'; --", "{0}", new string('w', 300)];

    private readonly TestGame game;
    private readonly TestServer server;
    private readonly RandomGenerator whim;
    private readonly Queue<string> lastActs = new();
    private readonly Dictionary<int, int> bestStars = [];
    private int highestLevel;
    private object? watchedQuestion;

    /// <summary>Set when the player confirmed a question that gives up this device's progress: until the game settles again.</summary>
    private bool mayLoseProgress;

    /// <summary>The menu or board that was up when that was confirmed. The excuse lasts until a settled place other than it.</summary>
    private object? placeWhenAsked;

    private int levelsLostAsked;

    private Monkey(TestGame game, TestServer server, int seed) => (this.game, this.server, whim) = (game, server, new(seed));

    private TimeSpan Played => TimeSpan.FromSeconds(game.FramesRun * GameHost.FrameSeconds);

    private bool IsBoardPlayable => game.Host.Find<LevelManager>() is { Scene.IsPanelShown: false } && game.IsSettled;

    /// <summary>The menu or the board, whatever lies over it: the places where the profile has been loaded.</summary>
    private object? SettledPlace => game.IsInMenu ? game.Host.Find<MainUI>() : IsBoardPlayable ? game.Host.Find<LevelManager>() : null;

    private bool IsSomewhereSafe => game.TopPopup == eGamePopups.NONE && (game.IsInMenu || IsBoardPlayable);

    /// <param name="prepare">Runs on each new host before the game starts, as <see cref="TestSetup.Prepare"/> does.</param>
    public static MonkeyRun Play(int seed, TimeSpan length, Action<GameHost>? prepare = null)
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new TestSetup { Seed = seed, Server = server, Prepare = prepare });
        var monkey = new Monkey(game, server, seed);
        try
        {
            if (StartLevels[seed % StartLevels.Length] is > 1 and var level)
                game.WithProfile(level).Restart();
            while (monkey.Played < length)
            {
                if (!monkey.Romp())
                    return Failed($"No way out of: {string.Join(" | ", game.Texts.TakeLast(20))}", isSoftLock: true);
            }

            return new MonkeyRun(monkey.Played, null, false, monkey.levelsLostAsked);
        }
        catch (PlaytestException fault)
        {
            return Failed(fault.Message, isSoftLock: false);
        }

        MonkeyRun Failed(string what, bool isSoftLock)
        {
            var story = $"Seed {seed} at {monkey.Played:hh\\:mm\\:ss}, after {string.Join(", ", monkey.lastActs)}:\n{what}\n";
            return new(monkey.Played, story, isSoftLock, monkey.levelsLostAsked);
        }
    }

    /// <summary>Acts at random for a while, then looks for the menu or a board without restarting. False if there is none.</summary>
    private bool Romp()
    {
        for (var act = 0; act < ActsBetweenChecks; act++)
            Act(whim.Range(0, 1000));
        for (var act = 0; act < ActsToFindTheWayOut && !IsSomewhereSafe; act++)
            Act(whim.Range(0, 900));
        return IsSomewhereSafe;
    }

    private void Act(int roll)
    {
        lastActs.Enqueue(roll switch
        {
            < 560 when IsBoardPlayable && whim.Value < 0.8f => MakeMove(),
            < 560 => TapControl(twice: roll < 80),
            < 680 => Did("tap", game.TapAt(AnyPoint())),
            < 800 => Did("swipe", game.Swipe(AnyPoint(), AnyPoint())),
            < 860 => Did("back", game.Back()),
            < 900 => Did("type", game.Type(whim.Pick(Words))),
            < 950 => Did("wait", game.Run(whim.Range(1f, 6f))),
            < 970 => Did("minimise", game.Minimise(TimeSpan.FromMinutes(whim.Range(0.1f, 90f)))),
            < 978 => Did("clock jump", game.Skip(TimeSpan.FromHours(whim.Range(1f, 60f)))),
            < 982 => Did("server down", server.Stop()),
            < 996 => Did("server up", server.Restart()),
            _ => Did("restart", game.Restart(TimeSpan.FromHours(whim.Range(0f, 30f)))),
        });
        if (lastActs.Count > ActsRemembered)
            lastActs.Dequeue();

        game.Step(whim.Range(1, 40));
        if (game.Host.QuitRequested)
            game.Restart().Step();
        CheckProgress();

        static string Did(string act, object _) => act;
    }

    private Vector2 AnyPoint() => game.Host.Own<Viewport>().Pixels * new Vector2(whim.Value, whim.Value);

    private string MakeMove()
    {
        var judge = new MoveJudge(game.Level);
        if (BoardScan.Moves(game.Level).OrderBy(move => judge.Rate(move) + 4 * whim.Value).ToList() is not [.., var best])
            return "no move";

        game.Make(best);
        return "move";
    }

    private string TapControl(bool twice)
    {
        if (game.Shown<Control>().Where(game.CanReach).ToList() is not { Count: > 0 } controls)
            return "no control";

        var control = whim.Pick(controls);
        var point = game.PixelOf(control);
        game.TapAt(point);
        if (twice)
            game.TapAt(point);
        return twice ? $"{control.Name} twice" : control.Name;
    }

    /// <summary>
    /// Fails when the level or the stars of a won level went down, unless the player had just asked for that: by deleting the
    /// profile, by logging out, or by taking the server's copy when asked which save to keep.
    /// </summary>
    private void CheckProgress()
    {
        WatchQuestions();
        if (SettledPlace is not { } place)
            return;

        var player = game.Player;
        var level = player.CurrentMatchThreeLevel;
        var stars = player.LevelSaveDataList.SaveDataList;
        if (!mayLoseProgress)
        {
            if (level < highestLevel)
                throw new PlaytestException($"The player went back from level {highestLevel} to {level} unasked.");
            if (bestStars.FirstOrDefault(best => StarsOf(best.Key) < best.Value) is { Value: > 0 } lost)
            {
                throw new PlaytestException(
                    $"Level {lost.Key} went from {lost.Value} stars to {StarsOf(lost.Key)} unasked.");
            }
        }
        else if (!ReferenceEquals(place, placeWhenAsked))
        {
            (mayLoseProgress, placeWhenAsked) = (false, null);
            if (level < highestLevel)
                levelsLostAsked++;
            bestStars.Clear();
            highestLevel = 0;
        }

        highestLevel = Math.Max(highestLevel, level);
        for (var won = 1; won < stars.Count; won++)
            bestStars[won] = Math.Max(bestStars.GetValueOrDefault(won), stars[won].Stars);

        int StarsOf(int won) => stars.ElementAtOrDefault(won)?.Stars ?? 0;
    }

    /// <summary>Listens to the confirm button of each question that gives up progress, as it comes up.</summary>
    private void WatchQuestions()
    {
        if (ChoosePlayerProgressionPopup.Instance.IsShowing && game.Shown<ProgressChoiceView>().LastOrDefault() is { } choice)
        {
            if (Watch(choice))
                choice.Continue.Clicked += () => AskedToLoseProgress(when: choice.Server.IsOn);
            return;
        }

        if (game.Host.Find<PopupManager>()?.TopPopup() is not { Node: QuestionView question } popup || !GivesUpProgress(popup, question))
            return;
        if (Watch(question))
            question.Confirm.Clicked += () => AskedToLoseProgress(when: true);

        bool Watch(object view)
        {
            if (ReferenceEquals(view, watchedQuestion))
                return false;
            watchedQuestion = view;
            return true;
        }
    }

    private static bool GivesUpProgress(BasePopup popup, QuestionView question) => popup.Popup switch
    {
        eGamePopups.LOGOUT_CONFIRMATION => true,
        eGamePopups.CONFIRMATION_POPUP => question.Title.Text == LanguageManager.Text("strDeleteProfile"),
        _ => false,
    };

    private void AskedToLoseProgress(bool when)
    {
        if (!when)
            return;
        mayLoseProgress = true;
        placeWhenAsked = SettledPlace;
    }
}
