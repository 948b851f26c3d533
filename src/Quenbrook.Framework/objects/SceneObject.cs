namespace Quenbrook.Framework;

/// <summary>
/// What a <see cref="Node"/> and a <see cref="Behaviour"/> share: a life with hooks, and routines that end with it.
/// <para>
/// The hooks come in this order: <see cref="OnCreate"/> and <see cref="OnEnable"/>, at once, when it first is active in a
/// loaded scene; <see cref="OnStart"/> later, before it is first drawn; <see cref="OnFixedUpdate"/>, <see cref="OnUpdate"/>
/// and <see cref="OnLateUpdate"/> while it is enabled; <see cref="OnDisable"/>; <see cref="OnDestroy"/>.
/// In a tree, a node comes before its behaviours and they come before its children.
/// </para>
/// </summary>
public abstract class SceneObject
{
    private GameHost? host;
    private List<Routine>? routines;
    private bool created;
    private bool started;

    private protected SceneObject()
    {
    }

    /// <summary>Raised once, after <see cref="OnDestroy"/>.</summary>
    public event Action? Destroyed;

    public GameHost Host => host ??= GameHost.Current;

    /// <summary>True from the end of the frame in which it was destroyed. For a reference that may be null, ask <c>Exists()</c>.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Between its enable hook and its disable hook.</summary>
    public bool IsLive { get; private set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>One bit for each per-frame hook whose list it is on.</summary>
    internal int Listings { get; set; }

    private protected abstract Node? Carrier { get; }

    private protected virtual bool IsSwitchedOn => true;

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(Host, steps);
        if (IsDestroyed || Carrier is not { ActiveInHierarchy: true })
        {
            Host.Log.Warning($"A routine was not started, because {this} is not active.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        Host.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after some game time, as a routine.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Call(Wait.Seconds(seconds), action));

    /// <summary>Calls <paramref name="action"/> when the wait is over, as a routine.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(Call(wait, action));

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 } running)
            return;

        routines = null;
        foreach (var routine in running)
            routine.Stop();
    }

    /// <summary>Destroys it at the end of the frame, or of the frame that is <paramref name="delay"/> seconds of game time away.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = delay <= 0;
        Host.Objects.Doom(this, delay);
    }

    /// <summary>Makes this the object that <see cref="GameHost.Find{T}"/> gives, until it is destroyed or replaced.</summary>
    protected void RegisterAs<T>() where T : class
    {
        Host.Provide((T)(object)this);
        Destroyed += () => Host.Withdraw(typeof(T), this);
    }

    /// <summary>Registers this as the single instance, or, if there is one already, destroys this one's node and gives false.</summary>
    protected bool ClaimSingleInstance<T>() where T : class
    {
        if (Host.Find<T>() is { } earlier && !ReferenceEquals(earlier, this))
        {
            Carrier?.Destroy();
            return false;
        }

        RegisterAs<T>();
        return true;
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Not called for an object whose creation hook never ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks its present state calls for.</summary>
    internal void Refresh()
    {
        if (!created && IsInPlay())
        {
            created = true;
            Call(Hook.Create);
        }

        var live = IsInPlay() && IsSwitchedOn;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live && started)
            Host.Objects.List(this);
        else if (live)
            Host.Objects.AwaitStart(this);
        Call(live ? Hook.Enable : Hook.Disable);

        bool IsInPlay() => !IsDestroyed && Carrier is { ActiveInHierarchy: true };
    }

    internal void Start()
    {
        if (started || !IsLive || IsDoomed || Carrier!.IsDoomed)
            return;

        started = true;
        Host.Objects.List(this);
        Call(Hook.Start);
    }

    internal virtual void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (created)
            Call(Hook.Destroy);
        Host.Guard(Destroyed);
        Destroyed = null;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPaused or Hook.AppResumed: OnAppPause(hook == Hook.AppPaused); break;
                case Hook.FocusGained or Hook.FocusLost: OnAppFocus(hook == Hook.FocusGained); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Host.Log.Exception(exception);
        }
    }

    private static IEnumerator<Wait> Call(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
