namespace Quenbrook.Framework;

/// <summary>
/// One running game: its scenes, clock, chance, files and services.
/// A frame runs input, completed awaits, first-run hooks, fixed steps, updates, routines, tweens and clips,
/// late updates, layout, end-of-frame waits, and then the pending destroys and scene changes.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;
    public const float FixedStepSeconds = 0.02f;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<Action>[] phases = [[], [], [], []];
    private readonly MainThread mainThread;
    private double fixedStepDebt;
    private bool disposed;

    /// <summary>Creates the host and makes it the current one on this thread.</summary>
    public GameHost(HostOptions options)
    {
        Options = options;
        Directory.CreateDirectory(options.DataFolder);
        mainThread = new MainThread(this);
        MakeCurrent();
        Random = new RandomGenerator(options.Seed);
        Resources = new ResourceFolder(options.ResourceFolder);
        Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"), Log);
        Objects = new ObjectScheduler(this);
        Routines = new RoutineScheduler();
        Scenes = new SceneManager(this);
        EveryFrame(FramePhase.Input, Provide(new InputRouter(this)).Route);
        EveryFrame(FramePhase.Layout, Own<LayoutPass>().Run);
    }

    /// <summary>Raised with true when the app is paused and with false when it resumes, after the objects' own hooks.</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    public event Action? LowMemory;

    /// <summary>The host that this thread is running.</summary>
    public static GameHost Current =>
        CurrentOrNull ?? throw new InvalidOperationException("No game is running on this thread.");

    public static GameHost? CurrentOrNull => (SynchronizationContext.Current as MainThread)?.Host;

    public HostOptions Options { get; }

    public string DataFolder => Options.DataFolder;

    public TimeProvider Clock => Options.Clock;

    public FrameClock Time { get; } = new();

    public GameLog Log { get; } = new();

    public InputState Input { get; } = new();

    public RandomGenerator Random { get; }

    public ResourceFolder Resources { get; }

    public Preferences Preferences { get; }

    public SceneManager Scenes { get; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; whoever runs the loop answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    internal ObjectScheduler Objects { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>Points this thread's static members, and the awaits started on it, at this host.</summary>
    public void MakeCurrent() => SynchronizationContext.SetSynchronizationContext(mainThread);

    /// <summary>Registers a service, replacing any earlier one. A disposable one is disposed with the host.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>This game's one object of its type, made on first use. State that would be a static field lives here.</summary>
    public T Own<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>This game's one object of its type, made by <paramref name="create"/> on first use.</summary>
    public T Own<T>(Func<T> create) where T : class => Find<T>() ?? Provide(create());

    public void Withdraw<T>() where T : class => services.Remove(typeof(T));

    /// <summary>Runs <paramref name="work"/> in that phase of every frame.</summary>
    public void EveryFrame(FramePhase phase, Action work) => phases[(int)phase].Add(work);

    /// <summary>Runs <paramref name="work"/> on the main thread in the next frame. Any thread may call this.</summary>
    public void Post(Action work) => mainThread.Post(static state => ((Action)state!)(), work);

    /// <summary>
    /// Runs a request or other slow work off the main thread and delivers its outcome on the main thread.
    /// A headless host waits for it at the start of the next frame, so the answer takes no game time.
    /// </summary>
    public Task<T> HoldWhile<T>(Func<Task<T>> work) => mainThread.RunOutside(work, hold: Options.Headless);

    /// <inheritdoc cref="HoldWhile{T}"/>
    public Task HoldWhile(Func<Task> work) => HoldWhile(async () =>
    {
        await work().ConfigureAwait(false);
        return true;
    });

    /// <summary>Runs a handler so that an exception in it is logged and ends nothing else.</summary>
    public void Guard(Action? work)
    {
        try
        {
            work?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Advances the game by one frame, unless the app is paused or has quit.</summary>
    public void Step()
    {
        MakeCurrent();
        if (IsPaused || HasQuit)
            return;

        Time.Advance(FrameSeconds);
        Input.BeginFrame();
        Run(FramePhase.Input);
        mainThread.RunCompleted();
        Objects.StartNewcomers();
        RunFixedSteps();
        Objects.Run(Hook.Update);
        Routines.Resume(ResumePoint.Update);
        Run(FramePhase.Animation);
        Objects.StartNewcomers();
        Objects.Run(Hook.LateUpdate);
        Run(FramePhase.Layout);
        Routines.Resume(ResumePoint.EndOfFrame);
        Objects.DestroyDoomed();
        Scenes.ApplyChanges();
        Objects.StartNewcomers();
        Run(FramePhase.Layout);
        Run(FramePhase.End);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;

        MakeCurrent();
        IsPaused = paused;
        Objects.Broadcast(paused ? Hook.AppPaused : Hook.AppResumed);
        Guard(() => PauseChanged?.Invoke(paused));
        if (paused)
            Preferences.Save();
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus || HasQuit)
            return;

        MakeCurrent();
        HasFocus = focused;
        Objects.Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
        Guard(() => FocusChanged?.Invoke(focused));
    }

    public void ReportLowMemory() => Guard(LowMemory);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the game in good order: pause, then quit, then the preferences are saved.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        SetPaused(true);
        HasQuit = true;
        Objects.Broadcast(Hook.AppQuit);
        Guard(Quitting);
        Preferences.Save();
    }

    /// <summary>Releases the services. Without a <see cref="Quit"/> before it, this is as abrupt as a killed process.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = HasQuit = true;
        var previous = SynchronizationContext.Current;
        MakeCurrent();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().Reverse().ToArray())
            Guard(service.Dispose);
        SynchronizationContext.SetSynchronizationContext(previous == mainThread ? null : previous);
    }

    internal void Withdraw(Type type, object service)
    {
        if (services.GetValueOrDefault(type) == service)
            services.Remove(type);
    }

    private void RunFixedSteps()
    {
        for (fixedStepDebt += Time.Delta; fixedStepDebt >= FixedStepSeconds; fixedStepDebt -= FixedStepSeconds)
        {
            Objects.Run(Hook.FixedUpdate);
            Routines.Resume(ResumePoint.FixedStep);
        }
    }

    private void Run(FramePhase phase)
    {
        var work = phases[(int)phase];
        for (var i = 0; i < work.Count; i++)
            Guard(work[i]);
    }
}
