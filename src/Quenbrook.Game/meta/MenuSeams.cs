/*
 * Gives the menu's screens and popups shared access to the menu root, the top bar, the home screen
 * and the lives. MainUI and TopHudManager register themselves in OnCreate, and their Instance
 * properties look them up in the current GameHost, so they must be created before use. The
 * extensions in MenuSeams add the rest to existing types.
 */
namespace Quenbrook;

/// <summary>The root of the menu scene.</summary>
internal sealed class MainUI : Behaviour
{
    public static MainUI Instance => GameHost.Current.Get<MainUI>();
    public Widget FadeLayer { get; } = new();
    public Widget IntermediateLayer { get; } = new();

    protected override void OnCreate() => RegisterAs<MainUI>();
}

/// <summary>The bar along the top of the menu.</summary>
internal sealed class TopHudManager : Behaviour
{
    public static TopHudManager Instance => GameHost.Current.Get<TopHudManager>();
    public Widget LivesPanel { get; } = new();
    public Label GemsCount { get; } = Kit.Number();

    /// <summary>
    /// Changes only the label; the player's balance is not touched.
    /// </summary>
    public void UpdateGems(int count) => GemsCount.Text = Util.ToString(count);

    public void PlayCoinsAnimation(Widget source, bool randomCoinGen, Action? cb, int value, Node? parent) => After(1, () => cb?.Invoke());

    /// <summary>
    /// The callback comes after the one-second animation, and only if the caller runs this routine
    /// to its end.
    /// </summary>
    public IEnumerator<Wait> GenericCollectItem(Image obj, Action? cb, Node parent, Vector2 startPos, Vector2 endpos, int itemCount)
    {
        yield return Wait.For(this.Animate(1, _ => { }));
        cb?.Invoke();
    }

    protected override void OnCreate() => RegisterAs<TopHudManager>();
}

/// <summary>What the map and the reward popups ask of the home screen and the lives.</summary>
internal static class MenuSeams
{
    extension(HomeScreen home)
    {
        public static HomeScreen Instance => GameHost.Current.Get<HomeScreen>();
        public bool IsHomeScreenModeActive => home.IsLive;
        public Node ItemCollectionObj => home.Node;
        public Widget StarGiftBoxPanel => (Widget)home.Node;

        public void Play() => home.InitStarterPackPopup();

        public void StarBoxStarCollected() => home.Node.Bump();

        public void ShowHomeUIElements(bool value) => home.Node.Active = value;
    }

    /// <summary>
    /// The counts go into the node's name: 3 stars of 10 with 2 boxes give "3/10 2".
    /// </summary>
    public static void Show(this Widget box, int stars, int goal, int boxes) => box.Name = $"{stars}/{goal} {boxes}";

    public static void AddInfinityLives(this LivesManager lives) => lives.IsInfiniteActiveCached = true;
}
