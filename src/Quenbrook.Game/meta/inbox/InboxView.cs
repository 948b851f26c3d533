/*
 * Lays out the inbox as a board with tabs for lives, news and quests, plus a card for when there
 * is no connection. The constructor nests the lists, empty states and badges that the properties
 * expose, and InboxPopup fills and switches them from outside.
 */
namespace Quenbrook;

/// <summary>A board with three tabs, or the word that there is no connection.</summary>
internal sealed class InboxView : MenuPage
{
    /// <summary>
    /// Counts from 0 and must match the place of "strNews" in the constructor's list of tabs.
    /// </summary>
    public const int NewsTab = 1;

    private readonly TabbedBoard basePanel;
    private readonly OfflineCard noInternetPanel = new("strInboxOffline");

    public InboxView() : base("strInbox")
    {
        // JoinClanHint and FreeLives sit inside NoLives, so hiding NoLives hides them as well.
        basePanel = new TabbedBoard(
            ("strLives", new Widget { new ScrollView(Gifts).Stretched(), NoLives.With(JoinClanHint, FreeLives) }),
            ("strNews", new Widget { new ScrollView(News).Stretched(), NoNews }),
            ("strQuests", Quests));
        // Badges are matched to tabs by position: LivesBadge goes to tab 0, NewsBadge to 1 and
        // QuestBadge to 2. A change to the order of the tabs needs the same change here.
        foreach (var (tab, badge) in new[] { LivesBadge, NewsBadge, QuestBadge }.Index())
            Tabs[tab].Add(badge);
        Body.With(basePanel, noInternetPanel);
    }

    public Tabs Tabs => basePanel.Tabs;

    public Badge LivesBadge { get; } = Kit.Badge().Hidden();

    public Badge NewsBadge { get; } = Kit.Badge().Hidden();

    public Badge QuestBadge { get; } = Kit.Badge().Hidden();

    public Column Gifts { get; } = new(Theme.SmallGap / 2);

    public EmptyState NoLives { get; } = new("art/kit/tab-inbox", "strNoGiftedLives");

    public TextQuenbrook JoinClanHint { get; } = Kit.Small("strJoinClanForLives");

    public TextButton FreeLives { get; } = Kit.Button("strGetFreeLives");

    public Accordion News { get; } = new(Theme.SmallGap);

    public EmptyState NoNews { get; } = new("art/inbox/newspaper", "strNoNews");

    public QuestView Quests { get; } = new();

    public void ShowOnline(bool online) => (basePanel.Active, noInternetPanel.Active) = (online, !online);
}
