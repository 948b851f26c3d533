namespace Quenbrook;

/// <summary>Sells packs through the store.</summary>
internal sealed class IAPManager : Behaviour
{
    public static IAPManager? Current => GameHost.Current.Find<IAPManager>();

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(IAPManager), new IAPManager());
    }

    protected override void OnCreate() => ClaimSingleInstance<IAPManager>();
}
