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
    private int highestLevel;
    private bool mayLoseProgress;

    private Monkey(TestGame game, TestServer server, int seed) => (this.game, this.server, whim) = (game, server, new(seed));

    private TimeSpan Played => TimeSpan.FromSeconds(game.FramesRun * GameHost.FrameSeconds);

    private bool IsBoardPlayable => game.Host.Find<LevelManager>() is { Scene.IsPanelShown: false } && game.IsSettled;

    private bool IsSomewhereSafe => game.TopPopup == eGamePopups.NONE && (game.IsInMenu || IsBoardPlayable);

    public static MonkeyRun Play(int seed, TimeSpan length)
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new TestSetup { Seed = seed, Server = server });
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

            return new MonkeyRun(monkey.Played, null, false);
        }
        catch (PlaytestException fault)
        {
            return Failed(fault.Message, isSoftLock: false);
        }

        MonkeyRun Failed(string what, bool isSoftLock) =>
            new(monkey.Played, $"Seed {seed} at {monkey.Played:hh\\:mm\\:ss}, after {string.Join(", ", monkey.lastActs)}:\n{what}\n", isSoftLock);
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

    private void CheckProgress()
    {
        mayLoseProgress |= game.TopPopup is eGamePopups.CONFIRMATION_POPUP or eGamePopups.LOGOUT_CONFIRMATION
            || ChoosePlayerProgressionPopup.Instance.IsShowing;
        if (game.Host.Find<MainUI>() is null)
            return;

        var level = game.Player.CurrentMatchThreeLevel;
        if (level < highestLevel && !mayLoseProgress)
            throw new PlaytestException($"The player went back from level {highestLevel} to {level} unasked.");
        mayLoseProgress &= level >= highestLevel;
        highestLevel = level;
    }
}
