namespace Quenbrook;

/// <summary>The Power Rush event, in which a run of wins earns power-ups at the start of each level.</summary>
internal sealed class PowerRushEventManager : Behaviour
{
    private const int TopTier = 3;

    public static PowerRushEventManager? Current => GameHost.Current.Find<PowerRushEventManager>();

    /// <summary>The running event, or null while there is none.</summary>
    public PowerupRushEventData? EventData { get; set; }

    /// <summary>The event began while a level was being played, which therefore does not count.</summary>
    public bool EventStartedInBetweenLevel { get; set; }

    public int CurrentTier => EventData?.userEventData?.CurrentTier ?? 0;

    public static Sprite TierIcon(int tier) => Util.Format("art/powerrush/tier-{0}", Math.Clamp(tier, 1, TopTier));

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(PowerRushEventManager), new PowerRushEventManager());
    }

    public void ChangeTier(int tier) => EventData?.userEventData?.CurrentTier = Math.Min(tier, TopTier);

    public void DecreaseTier() => ChangeTier(0);

    protected override void OnCreate() => ClaimSingleInstance<PowerRushEventManager>();
}
