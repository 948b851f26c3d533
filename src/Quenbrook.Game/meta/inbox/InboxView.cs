namespace Quenbrook;

/// <summary>A board with three tabs, or the word that there is no connection.</summary>
internal sealed class InboxView : MenuPage
{
    public const int NewsTab = 1;

    private readonly Widget[] pages;
    private readonly Column basePanel;
    private readonly Column noInternetPanel = Notice("art/icons/no-connection", "strNoInternet", "strInboxOffline");

    public InboxView() : base("strInbox")
    {
        Tabs[0].Add(LivesBadge);
        Tabs[NewsTab].Add(NewsBadge);
        Tabs[2].Add(QuestBadge);
        NoLives.With(JoinClanHint, FreeLives);
        pages =
        [
            new Widget { new ScrollView(Gifts).Stretched(), NoLives }.Stretched(),
            new Widget { new ScrollView(News).Stretched(), NoNews }.Stretched(),
            Quests,
        ];
        ShowPage(0);
        basePanel = new Column(Theme.Gap) { Tabs, new Widget().Wide().Growing().With(pages) }.Stretched();
        Body.Add(Kit.Panel(basePanel, noInternetPanel).Padded(68, 88, 68, 96).Stretched());
    }

    public Tabs Tabs { get; } = Kit.Tabs("strLives", "strNews", "strQuests");

    public Badge LivesBadge { get; } = Kit.Badge().Hidden();

    public Badge NewsBadge { get; } = Kit.Badge().Hidden();

    public Badge QuestBadge { get; } = Kit.Badge().Hidden();

    public Column Gifts { get; } = new(Theme.SmallGap / 2);

    public Column NoLives { get; } = Notice("art/kit/tab-inbox", "strNoGiftedLives");

    public TextQuenbrook JoinClanHint { get; } = Kit.Body("strJoinClanForLives");

    public TextButton FreeLives { get; } = Kit.Button("strGetFreeLives");

    public Accordion News { get; } = new(Theme.SmallGap);

    public Column NoNews { get; } = Notice("art/inbox/newspaper", "strNoNews");

    public QuestView Quests { get; } = new();

    public void ShowOnline(bool online) => (basePanel.Active, noInternetPanel.Active) = (online, !online);

    public void ShowPage(int tab)
    {
        foreach (var (index, page) in pages.Index())
            page.Active = index == tab;
    }

    private static Column Notice(Sprite picture, string titleId, params string[] lineIds) =>
        new Column(Theme.Gap) { Kit.Icon(picture, 300), Kit.Title(titleId).Wrapping() }
            .With([.. lineIds.Select(id => Kit.Body(id))]).Wide().Padded(Theme.Gap);
}
