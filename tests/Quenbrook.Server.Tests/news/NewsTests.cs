/*
 * Checks which news topics reach a player and which topic definitions keep the server from
 * starting. Both tests put a news.json in place with WithFile, which also makes the server load
 * it, so a bad file surfaces right there as a ServerStartException. The first test then moves the
 * test clock, restarts and asks for the news as a player would.
 */
namespace Quenbrook.Server.Tests;

public sealed class NewsTests
{
    [Fact]
    public async Task A_player_gets_only_the_current_topics_meant_for_them()
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        await server.WithFile("news.json", $$"""
            [{ "topicId": "news_all", "translations": [{ "language": "French", "topicTitle": "Pour tous" }] },
             { "topicId": "news_later", "createdOn": "03/20/2026 00:00:00" },
             { "topicId": "news_over", "expiredDate": "03/12/2026 00:00:00" },
             { "topicId": "news_elsewhere", "platformType": "ios" },
             { "topicId": "news_theirs", "targetType": "players", "targetIds": ["0"] },
             { "topicId": "news_mine", "targetType": "players", "targetIds": ["0", "{{player.Id}}"] }]
            """);
        // One day takes the clock past the expiry of news_over, but not as far as the creation
        // date of news_later.
        server.Clock.Now += TimeSpan.FromDays(1);
        await server.Restart();

        var topics = await player.Call<List<NewsData>>("GetNews", "android");

        Assert.Equal(["news_all", "news_mine"], topics.Select(topic => topic.topicId));
        // The file dates neither topic, so the server filled this time in. As news_over has
        // already expired, the clock is past March 12 here, which shows that the stamp survives
        // the restart. news_mine named two targets, yet the reply lists none.
        Assert.All(topics, topic => Assert.Equal(("03/11/2026 12:00:00", 0), (topic.createdOn, topic.targetIds.Count)));
        Assert.Equal("Pour tous", topics[0].translations.Single().topicTitle);
    }

    /// <summary>
    /// Rows include a repeated topicId, a date not written as month/day/year and two translations
    /// for one language.
    /// </summary>
    [Theory]
    [InlineData("""{ "topicId": "CoinsCount" }""")]
    [InlineData("""{ "topicId": "news_a" }, { "topicId": "news_a" }""")]
    [InlineData("""{ "topicId": "news_a", "createdOn": "2026-03-01" }""")]
    [InlineData("""{ "topicId": "news_a", "contents": [{ "category": "video" }] }""")]
    [InlineData("""{ "topicId": "news_a", "reward2Id": "Catapult", "reward2Quantity": 1 }""")]
    [InlineData("""{ "topicId": "news_a", "translations": [{ "language": "French" }, { "language": "French" }] }""")]
    [InlineData("""{ "topicId": "news_a", "translations": [{ "topicTitle": "Sans langue" }] }""")]
    [InlineData("""
        { "topicId": "news_a", "contents": [{ "textId": "map", "category": "imageURL", "text": "/files/map.svg" }],
          "translations": [{ "language": "French", "contents": [{ "textId": "map", "text": "/files/carte.svg" }] }] }
        """)]
    public async Task A_topic_that_a_game_could_not_use_stops_the_start(string topics)
    {
        await using var server = await ServerUnderTest.Start();

        var error = await Assert.ThrowsAsync<ServerStartException>(() => server.WithFile("news.json", $"[{topics}]"));

        Assert.Contains("news.json", error.Message, StringComparison.Ordinal);
    }
}
