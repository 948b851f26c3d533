/*
 * Fills the inbox tabs and their badges from the lives, news and quest managers. Opening the
 * screen refreshes the counts and asks for the gift list, whose arrival leads to OnGiftsChanged;
 * collecting a gift ends there too. Rows and news panels are kept in dictionaries by ID, so an
 * update reuses what is already shown instead of building it again.
 */
namespace Quenbrook;

/// <summary>The screen behind the inbox tab: lives from clan mates, the news and the daily quests, each with its count.</summary>
internal sealed class InboxPopup(InboxView view) : BaseScreen(eGameScreens.INVENTORY)
{
    private readonly Dictionary<string, LifeInventoryItemPanel> giftRows = [];
    private readonly Dictionary<string, NewsItemPanel> newsPanels = [];

    public static InboxPopup Instance => GameHost.Current.Get<InboxPopup>();

    private static LivesManager Lives => LivesManager.Instance;

    public override void OnScreenSelected()
    {
    }

    /// <summary>
    /// Brings the rows into line with the gift list: rows whose gift is gone are removed, gifts
    /// without a row get one, and the rest stay untouched.
    /// </summary>
    public void UpdateLivesPanel()
    {
        var gifts = Lives.LivesInventoryList;
        // ToList finishes the query first, because the loop removes entries from the dictionary
        // that the query reads.
        foreach (var (id, row) in giftRows.Where(entry => gifts.All(gift => gift.ID != entry.Key)).ToList())
        {
            giftRows.Remove(id);
            row.Hidden().Destroy();
        }
        // The filter runs gift by gift while rows are being added, so a second gift with the same
        // ID gets no second row.
        foreach (var gift in gifts.Where(gift => !giftRows.ContainsKey(gift.ID)))
            giftRows[gift.ID] = view.Gifts.Add(new LifeInventoryItemPanel(gift.SenderName, () => Collect(gift)));
        view.JoinClanHint.Active = gifts.Count == 0 && ClanManager.Instance.MyClan is null;
        view.FreeLives.Active = gifts.Count == 0;
    }

    public void UpdateLivesIndicator()
    {
        view.LivesBadge.ShowCount(Lives.InventoryLivesCount);
        // The count is -1 until a list has been stored, hence the test for zero or less.
        view.NoLives.Active = Lives.InventoryLivesCount <= 0;
    }

    public void UpdateNewsIndicator() => view.NewsBadge.ShowCount(NewsManager.Instance.NewsItemCountWithRewardToCollect);

    /// <returns>How many quests have a reward to collect.</returns>
    public int UpdateQuestIndicator()
    {
        var waiting = DailyQuestManager.Current?.RewardsWaiting ?? 0;
        view.QuestBadge.ShowCount(waiting);
        return waiting;
    }

    public void UpdateNewsPanel()
    {
        foreach (var topic in NewsManager.Instance.TopicList.OrderByDescending(topic => topic.CreatedOn))
        {
            if (!newsPanels.TryGetValue(topic.TopicID, out var panel))
            {
                var card = view.News.Add(new NewsItemView(topic));
                newsPanels[topic.TopicID] = panel = card.Add(new NewsItemPanel(card, topic, this));
            }
            panel.UpdatePanel();
        }
        view.NoNews.Active = newsPanels.Count == 0;
    }

    protected override void OnCreate()
    {
        // A second instance stops here, before it subscribes to any event of the view.
        if (!ClaimSingleInstance<InboxPopup>())
            return;
        view.Quests.Add(new QuestScreen(view.Quests));
        view.Tabs.Changed += OnTabChosen;
        view.FreeLives.Clicked += GetFreeLivesDelegate;
        view.Active = false;
    }

    protected override void OnEnable()
    {
        view.ShowOnline(Utility.CheckInternet);
        if (!Utility.CheckInternet)
            return;
        // If the list is stale this waits for the server, so the two calls below show the counts
        // known so far.
        Lives.LoadLivesInventory(OnGiftsChanged);
        UpdateLivesIndicator();
        UpdateNewsIndicator();
    }

    private static void GetFreeLivesDelegate() => MainUI.Instance.RiderctToScreen(eGameScreens.CLAN);

    private void OnTabChosen(int tab)
    {
        if (tab == InboxView.NewsTab)
            UpdateNewsPanel();
    }

    // A gift may lift the player above the usual number of lives.
    private void Collect(LivesInvertoryItemInfo gift)
    {
        Lives.AddSingleLife();
        // The gift must leave the list before OnGiftsChanged, which removes the row because its ID
        // is no longer found.
        Lives.DeleteInventoryItem(gift.ID);
        OnGiftsChanged();
    }

    private void OnGiftsChanged()
    {
        // The callback can arrive after a fetch, when this screen may already be gone.
        if (IsDestroyed)
            return;
        UpdateLivesPanel();
        UpdateLivesIndicator();
        MainUI.Instance.UpdateInboxLivesIndicator();
    }
}
