/*
 * Checks the inbox tab: gifted lives, news with rewards and the badge that counts what is left to
 * collect. The tests prepare the server's gifts or its answer to GetNews before opening the menu,
 * then tap through the tab and compare balances, texts and pictures. Restarts show that a
 * collected reward stays collected. Without a server the tab shows only its offline text.
 */
namespace Quenbrook.Tests;

public sealed class InboxTests : IDisposable
{
    /// <summary>
    /// Belongs to one test, as the framework creates an instance for each, and is released by
    /// Dispose after the game that uses it.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Gifted_lives_are_collected_one_by_one_and_even_beyond_a_full_set()
    {
        using var game = Player().WithGiftedLives("Marigold", "<b>Tobias").OpenMenu();
        // Two gifted lives and the reward of the welcome news.
        Assert.Equal("3", Badge(game).Text);

        // The lives are full at 5 and go to 6. The double tap must take one gift and not both, so
        // the badge falls from 3 to 2.
        game.Tap("InboxTab").Run(0.2f).DoubleTap("CollectLife").Run(0.2f);
        Assert.Equal((6, "2"), (LivesManager.Instance.LivesCount, Badge(game).Text));
        Assert.Null(game.Reachable("strGetFreeLives"));

        // The second gift is taken just before the restart, so 7 lives afterwards show that it was
        // saved. With no gifts left, the button for free lives can be reached.
        game.Tap("CollectLife").Run(0.2f).Restart().WithCoreServices().OpenMenu().Tap("InboxTab").Run(0.2f);
        Assert.Equal(7, LivesManager.Instance.LivesCount);
        Assert.True(game.Tap("strGetFreeLives").The<BottomBarView>().Tabs[eGameScreens.CLAN].IsOn);
    }

    [Fact]
    public void A_news_reward_is_paid_once_even_if_the_tab_is_left_and_its_picture_is_fetched_once()
    {
        using var game = Player().OpenMenu();
        var (gems, boosters) = (game.Player.CoinsCount, game.Player.AllBoosterQuantity());

        // The tab is left straight after collecting, while the reward may still be on its way, and
        // the payment must arrive all the same.
        game.OpenNews().Tap("news_welcome").Run(0.5f).DoubleTap("CollectBtn").Tap("HomeTab").Run(1.5f);

        Assert.Equal(
            (gems + 50, boosters + 2, false), (game.Player.CoinsCount, game.Player.AllBoosterQuantity(), Badge(game).Active));
        Assert.Equal("Stripes", Assert.Single(game.Analytics, entry => entry.Name == "news_reward")["booster_name_2"]);

        // With the download broken, the picture can only appear after the restart if it was kept
        // from the first visit.
        game.Network.Break(NetworkFault.Down, "news-welcome.svg");
        game.Restart().WithCoreServices().OpenMenu().OpenNews().Tap("news_welcome").Run(0.5f);
        Assert.Contains("Collected", game.Texts);
        Assert.Null(game.Reachable("CollectBtn"));
        Assert.Contains(game.Shown<Image>(), image => image.Sprite?.Name == "/files/news-welcome.svg");
        Assert.Single(game.Network.Sent("news-welcome.svg"));
    }

    [Fact]
    public void A_reward_counts_as_collected_when_the_save_that_says_so_arrives_after_the_news()
    {
        using var game = Player().OpenMenu();

        // The menu is already open and the news has been read, so the mark has to be looked up
        // when it is needed and not only on loading.
        CustomDataManager.Instance.SetInt("news_welcome", 1);

        Assert.Equal(0, NewsManager.Instance.NewsItemCountWithRewardToCollect);
        Assert.Null(game.OpenNews().Tap("news_welcome").Run(0.5f).Reachable("CollectBtn"));
    }

    /// <summary>
    /// The age shown must be the same 1d 06h in both zones, so the creation time is not read as
    /// local time.
    /// </summary>
    [Theory]
    [InlineData(-8)]
    [InlineData(9)]
    public void News_are_read_up_to_a_damaged_topic_and_an_unknown_reward_pays_nothing(int zone)
    {
        using var game = Player().SetTimeZone(TimeSpan.FromHours(zone));
        // Catapult is unknown and adds nothing, while Bomb adds 2. The damaged topic ends the
        // reading, so news_after is dropped as well and one item remains.
        game.Network.Answer("GetNews", new NewsData[]
        {
            new()
            {
                topicId = "news_old", createdOn = "03/10/2026 05:30:00",
                reward1Id = "Catapult", reward1Quantity = 1, reward3Id = "Bomb", reward3Quantity = 2,
            },
            new() { topicId = "news_damaged", createdOn = "03/10/2026 06:00:00", contents = [new() { category = "video" }] },
            new() { topicId = "news_after", createdOn = "03/10/2026 06:00:00" },
        });
        var boosters = game.Player.AllBoosterQuantity();

        game.OpenMenu().OpenNews().Tap("news_old").Run(0.5f).Tap("CollectBtn").Run(1.5f);

        Assert.Single(game.Shown<NewsItemView>());
        Assert.Contains("1d 06h ago", game.Texts);
        Assert.Equal(boosters + 2, game.Player.AllBoosterQuantity());
    }

    [Fact]
    public void News_are_read_in_the_players_language_where_the_topic_has_it()
    {
        using var game = Player();
        // The French version has only a title and the text for "when". Contents are matched by
        // textId, and what is missing falls back to the topic's own subtitle, paragraph and
        // picture.
        game.Network.Answer("GetNews", new NewsData[]
        {
            new()
            {
                topicId = "news_fair", topicTitle = "The fair", topicSubtitle = "On Sunday", createdOn = "03/10/2026 05:30:00",
                contents =
                [
                    new() { textId = "when", category = "heading", text = "When" },
                    new() { textId = "where", category = "paragraph", text = "By the mill" },
                    new() { textId = "picture", category = "imageURL", text = "/files/news-welcome.svg" },
                ],
                translations =
                [
                    new() { language = "German", topicTitle = "Der Markt" },
                    new() { language = "French", topicTitle = "La foire", contents = [new() { textId = "when", text = "Quand" }] },
                ],
            },
        });
        LanguageManager.Instance.ChangeLanguage(SystemLanguage.French);

        game.OpenMenu().OpenNews().Tap("news_fair").Run(0.5f);

        // The first argument is the larger set: the four texts must be among those shown, and
        // others may be there too.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "La foire", "On Sunday", "Quand", "By the mill" });
        Assert.Contains(game.Shown<Image>(), image => image.Sprite?.Name == "/files/news-welcome.svg");
    }

    [Fact]
    public void Offline_the_inbox_only_says_so()
    {
        using var game = TestGame.InMenu(12).Tap("InboxTab").Run(0.2f);

        Assert.Contains(LanguageManager.Text("strInboxOffline"), game.Texts);
        // The quests are part of the tab that is hidden while offline.
        Assert.Null(game.Reachable("strQuests"));
    }

    private static Badge Badge(TestGame game) => game.The<BottomBarView>().Tabs[eGameScreens.INVENTORY].Badge;

    private TestGame Player() => TestGame.AtLevel(12, new TestSetup { Server = server });
}
