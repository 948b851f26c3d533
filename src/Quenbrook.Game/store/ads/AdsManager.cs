namespace Quenbrook;

/// <summary>Loads and shows the game's ads.</summary>
internal sealed class AdsManager : Behaviour
{
    public const string LevelEndInterstitial = "LevelEndInterstitial";

    private readonly HashSet<string> requested = [];

    public static AdsManager? Current => GameHost.Current.Find<AdsManager>();

    public static void Init()
    {
        if (Current is null)
            GameHost.Current.Scenes.Keep(nameof(AdsManager), new AdsManager());
    }

    public void LoadInterstitial(string placement) => requested.Add(placement);

    public void ShowInterstitial(string placement) => requested.Remove(placement);

    protected override void OnCreate() => ClaimSingleInstance<AdsManager>();
}
