namespace Quenbrook;

/// <summary>The one tick a second that cooldowns and event countdowns share. It stands still at time scale 0.</summary>
internal sealed class SecondsTimer : Behaviour
{
    public event Action? SecondUpdate;

    /// <summary>Made on first use.</summary>
    public static SecondsTimer Instance =>
        GameHost.Current.Find<SecondsTimer>() ?? GameHost.Current.Scenes.Keep(nameof(SecondsTimer), new SecondsTimer());

    public static void Init() => _ = Instance;

    /// <summary>Calls <paramref name="tick"/> every second until <paramref name="listener"/> is destroyed.</summary>
    public static void Subscribe(SceneObject listener, Action tick)
    {
        var timer = Instance;
        timer.SecondUpdate += tick;
        listener.Destroyed += () => timer.SecondUpdate -= tick;
    }

    protected override void OnCreate() => ClaimSingleInstance<SecondsTimer>();

    protected override void OnStart() => StartRoutine(Tick());

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            foreach (var listener in Delegate.EnumerateInvocationList(SecondUpdate))
                Host.Guard(listener);
        }
    }
}
