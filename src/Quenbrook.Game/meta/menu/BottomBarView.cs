using static Quenbrook.eGameScreens;

namespace Quenbrook;

/// <summary>The five tabs, with the play button above them.</summary>
internal sealed class BottomBarView : Widget
{
    public const float BarHeight = 186;

    public BottomBarView()
    {
        (Height, Stretch, Anchor, Pivot) = (BarHeight, Axes.X, Anchors.Bottom, Anchors.Bottom);
        Add(PlayGroup.With(new Image("art/kit/button-frame").Sized(580, 228), Play, PowerRush.Pinned(Anchors.Right, 104, 0))
            .Pinned(Anchors.Top, 0, 166));
        Add(new Image("art/kit/tab-bar").Stretched().Blocking());
        Add(Dividers());
        Add(new Row { Tabs[SHOP], Tabs[INVENTORY], Tabs[HOME], Tabs[CLAN], Tabs[LEADERBOARD] }.Stretched());
    }

    public IReadOnlyDictionary<eGameScreens, MenuTab> Tabs { get; } = new Dictionary<eGameScreens, MenuTab>
    {
        [HOME] = new("HomeTab", "art/kit/tab-home", "strHome"),
        [SHOP] = new("ShopTab", "art/kit/tab-shop", "strShop"),
        [INVENTORY] = new("InboxTab", "art/kit/tab-inbox", "strInbox"),
        [CLAN] = new("ClanTab", "art/kit/tab-clan", "strClan"),
        [LEADERBOARD] = new("LeaderboardTab", "art/kit/tab-leaderboard", "strLeaders"),
    };

    /// <summary>Grooves between the tabs, under them, so that the raised tab hides the two beside it.</summary>
    private static Widget Dividers()
    {
        var grooves = new Widget().Stretched();
        for (var i = 1; i < 5; i++)
            grooves.Add(new Image("art/kit/tab-divider").Sized(8, 118).Pinned(Anchors.Left, i * 1080f / 5, -6));
        return grooves;
    }

    /// <summary>The play button with its frame and what stands beside it.</summary>
    public Widget PlayGroup { get; } = new();

    public TextButton Play { get; } = Kit.Button("strPlay", height: 196).Sized(544, 196).Named("PlayButton");

    public PowerRushIconView PowerRush { get; } = new();
}
