namespace Quenbrook;

/// <summary>The Power Rush event, in which a run of wins earns power-ups at the start of each level.</summary>
internal sealed class PowerRushEventManager : Behaviour
{
    public static PowerRushEventManager? Current => GameHost.Current.Find<PowerRushEventManager>();

    /// <summary>The running event, or null while there is none.</summary>
    public PowerupRushEventData? EventData { get; set; }

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(PowerRushEventManager), new PowerRushEventManager());
    }

    protected override void OnCreate() => ClaimSingleInstance<PowerRushEventManager>();
}
