using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quenbrook.Playtest;

/// <summary>
/// A game without a window, on a temporary data folder and a manual clock. It moves only when it is stepped, and an error
/// in its log fails the run. The game last used on a thread is the one that static members such as <c>Instance</c> reach.
/// </summary>
internal sealed class TestGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Action<GameHost, GameOptions> launch;
    private readonly LogWatch log = new();
    private GameHost host;

    private TestGame(TestSetup? setup, Action<GameHost, GameOptions> launch)
    {
        this.launch = launch;
        Setup = setup ?? new TestSetup();
        Clock = Setup.Clock ?? Setup.Server?.Clock ?? new ManualClock(Setup.Date);
        host = Launch();
    }

    /// <summary>A change takes effect at the next restart.</summary>
    public TestSetup Setup { get; set; }

    /// <summary>The running game, which reading this also makes the current one.</summary>
    public GameHost Host
    {
        get
        {
            host.MakeCurrent();
            return host;
        }
    }

    public ManualClock Clock { get; }

    /// <summary>Across restarts.</summary>
    public long FramesRun { get; private set; }

    public ScriptedNetwork Network { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quenbrook-").FullName;

    /// <summary>Everything logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Logged => log.Entries;

    /// <summary>The whole game, about to show its first scene.</summary>
    public static TestGame Start(TestSetup? setup = null) => new(setup, QuenbrookGame.Start);

    /// <summary>The game's services and scene list with nothing loaded or started, for trying one thing alone.</summary>
    public static TestGame Empty(TestSetup? setup = null) => new(setup, QuenbrookGame.Install);

    /// <summary>Adds a node to the active scene, or a behaviour on a node of its own.</summary>
    public T Add<T>(T member) where T : SceneObject
    {
        Host.Scenes.Active.Add(member as Node ?? new Node(typeof(T).Name) { member });
        return member;
    }

    /// <summary>Replaces the loaded scenes with that one, and runs its first frame.</summary>
    public TestGame Load(string scene)
    {
        Host.Scenes.Load(scene);
        return Step();
    }

    /// <summary>Allows errors that contain this text; the run then fails if none comes.</summary>
    public TestGame ExpectError(string fragment)
    {
        log.Expect(fragment);
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            host.MakeCurrent();
            Clock.Advance(FrameTime);
            host.Step();
            FramesRun++;
            log.FailOnUnexpected();
        }

        return this;
    }

    public TestGame Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and fails if that takes more than <paramref name="limit"/> seconds of frames.</summary>
    public TestGame Until(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        host.MakeCurrent();
        for (var left = FramesIn(limit); !condition(); left--)
        {
            if (left == 0)
                throw new PlaytestException($"Still waiting after {limit} s for {what}");
            Step();
        }

        return this;
    }

    /// <summary>Steps until the task has ended. A test never awaits one, since only stepping brings its answer.</summary>
    public void Await(Task task, float limit = 30, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Until(() => task.IsCompleted, limit, what);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float, string)"/>
    public T Await<T>(Task<T> task, float limit = 30, [CallerArgumentExpression(nameof(task))] string what = "")
    {
        Await((Task)task, limit, what);
        return task.Result;
    }

    /// <summary>Moves the clock on without running the frames in between.</summary>
    public TestGame Skip(TimeSpan time)
    {
        host.MakeCurrent();
        Clock.Advance(time);
        return Step();
    }

    public TestGame SetTimeZone(TimeSpan offset)
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", offset, null, null);
        return this;
    }

    /// <summary>Minimises the window and restores it after that time.</summary>
    public TestGame Minimise(TimeSpan away)
    {
        host.SetFocus(false);
        host.SetPaused(true);
        Clock.Advance(away);
        host.SetPaused(false);
        host.SetFocus(true);
        return Step();
    }

    /// <summary>Closes the window. The data folder stays for <see cref="Restart"/>.</summary>
    public TestGame Quit()
    {
        host.Quit();
        return Kill();
    }

    /// <summary>Ends the game as a killed process would, with no chance to save.</summary>
    public TestGame Kill()
    {
        host.Dispose();
        log.FailOnUnexpected();
        return this;
    }

    /// <summary>Quits, if the game still runs, and starts it again on the same data folder after that time.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        host = Launch();
        return this;
    }

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        log.FailOnUnexpected();
        log.FailOnMissing();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / GameHost.FrameSeconds);

    private GameHost Launch()
    {
        var fresh = new GameHost(new HostOptions { DataFolder = DataFolder, Clock = Clock, Seed = Setup.Seed, Headless = true });
        fresh.Log.Written += log.Record;
        fresh.Provide(new Device(DataFolder) { Culture = CultureInfo.InvariantCulture });
        Setup.Prepare?.Invoke(fresh);
        launch(fresh, Setup.Server is not { } server ? Setup.Game : Setup.Game with
        {
            Server = server.Link with { Interceptor = Network.NewHandler },
            MovedAccountPassword = server.Options.MovedAccountPassword,
            ReceiptKey = () => server.ReceiptKey,
        });
        fresh.Own<RecordedEvents>();
        return fresh;
    }
}
