namespace Quenbrook;

/// <summary>The level map, with a rail of icons down each side.</summary>
internal sealed class HomeView : Widget, IArrivingPage
{
    public HomeView()
    {
        Stretch = Axes.Both;
        Left = Rail(Anchors.TopLeft).With(Tournament, ClanChest, DailyReward, Balloon);
        Right = Rail(Anchors.TopRight).With(StarBox, StarterPack, SalePlayer, SaleUniversal, FreeGems);
        Icons = new SafeArea { Left, Right }.Padded(16, TopBarView.BarHeight + 10, 16, 0);
        Icons.Add(new UniversalUISystem(Icons));
        Add(Map.Stretched());
        Add(MapShade);
        Add(Icons);
        Add(BalloonPanel);
    }

    public MapScrollRect Map { get; } = new();

    /// <summary>Darkens the map, but not the star box, while stars fly into that.</summary>
    public Box MapShade { get; } = new Box(Theme.Dim) { Alpha = 0 }.Stretched();

    /// <summary>Everything that lies over the map.</summary>
    public Widget Icons { get; }

    public Column Left { get; }

    public Column Right { get; }

    public BalloonGameView BalloonPanel { get; } = new() { Scale = new Vector2(1, 1.6f) };

    public StarBoxIcon StarBox { get; } = new();

    public HomeIcon Tournament { get; } = new("TournamentIcon", "art/tournament/trophy");

    public HomeIcon ClanChest { get; } = new("ClanChestIcon", "art/rewards/chest-clan");

    public HomeIcon DailyReward { get; } = new HomeIcon("DailyRewardIcon", "art/icons/calendar").Captioned("strCollect");

    public HomeIcon Balloon { get; } = new HomeIcon("BalloonIcon", "art/balloons/bunch").Captioned("strPlay");

    public HomeIcon StarterPack { get; } = new("StarterPackIcon", "art/rewards/gems-6");

    public HomeIcon SalePlayer { get; } = new("PlayerOfferIcon", "art/kit/event-gift");

    public HomeIcon SaleUniversal { get; } = new("UniversalOfferIcon", "art/kit/event-gift");

    public HomeIcon FreeGems { get; } = new("FreeGemsIcon", "art/icons/video");

    /// <summary>Back from another tab, the icons beside the map pop in again, one after another down each side.</summary>
    public void Arrive()
    {
        foreach (var rail in new[] { Left, Right })
        {
            foreach (var (index, icon) in rail.Children.Where(icon => icon.Active).Index())
                icon.PopIn(delay: 0.05f * index);
        }
    }

    private static Column Rail(Vector2 corner) => new Column(18).At(corner);
}
