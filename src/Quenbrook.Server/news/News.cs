/*
 * Serves the news topics that are due for a given player and platform. The list is loaded once,
 * with Faults handed to the loader as its check, and is then shared by all requests. Start has to
 * run before the first GetNews, because it fills in the missing creation dates and a topic without
 * one is never shown. GetNews filters the shared list and hands out copies, so that a request
 * leaves the list as it was.
 */
using System.Globalization;

namespace Quenbrook.Server;

/// <summary>Publishes the topics of "news.json". A game shows whatever it is sent, so all the choosing happens here.</summary>
internal sealed class News(DataFiles files) : Feature
{
    // In UTC and without a zone, which a game's parser would turn into local time.
    private const string DateForm = "MM/dd/yyyy HH:mm:ss";
    private const string IdPrefix = "news_";
    private const string ChosenPlayers = "players";

    private readonly List<NewsData> topics = files.Load<List<NewsData>>("news.json", Faults);

    public override IReadOnlyList<string> SchemaSteps =>
        ["CREATE TABLE news_first_seen (topic_id TEXT PRIMARY KEY, date TEXT NOT NULL) WITHOUT ROWID;"];

    /// <summary>A topic without a date is as old as the first start that found it.</summary>
    public override void Start(Call call)
    {
        foreach (var topic in topics.Where(topic => string.IsNullOrEmpty(topic.createdOn)))
        {
            // The invariant culture keeps the slashes and colons of DateForm literal, so Date can
            // read the stored text back on a server of any locale.
            var values = new { topic.topicId, now = call.Now.UtcDateTime.ToString(DateForm, CultureInfo.InvariantCulture) };
            // A topic seen at an earlier start keeps its row, so the date is read back instead of
            // taken from now: first found on 03/01 and started again on 03/05, it stays dated
            // 03/01.
            call.Execute("INSERT OR IGNORE INTO news_first_seen VALUES (@topicId, @now)", values);
            topic.createdOn = call.First<string>("SELECT date FROM news_first_seen WHERE topic_id = @topicId", values);
        }
    }

    /// <summary>
    /// A topic shows from its creation date inclusive to its expiry exclusive, and without an
    /// expiry it never ends. A creation date that is null fails the comparison and hides the topic.
    /// The platform is compared with its exact case.
    /// </summary>
    [Query]
    public List<NewsData> GetNews(Call call, string platform) =>
    [
        .. topics
            .Where(topic => Date(topic.createdOn) <= call.Now && (Date(topic.expiredDate) ?? DateTimeOffset.MaxValue) > call.Now)
            .Where(topic => IsForAll(topic.platformType) || topic.platformType == platform)
            .Where(topic => IsForAll(topic.targetType) || topic.targetIds.Any(id => QBUtil.ParseLong(id) == call.PlayerId))
            .Select(WithoutTargets),
    ];

    private static bool IsForAll(string? audience) => audience is null or "" or "all";

    /// <summary>
    /// Null, empty or differently written text gives null, not an exception. AssumeUniversal reads
    /// the text as UTC; without it the server's own zone would shift each date.
    /// </summary>
    private static DateTimeOffset? Date(string? text) =>
        DateTimeOffset.TryParseExact(text, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date
            : null;

    private static NewsData WithoutTargets(NewsData topic)
    {
        // Clearing the ids on the shared topic would leave it with no targets, and no later
        // request would match it. The copy also keeps other players' ids from the game.
        var copy = Json.Deserialize<NewsData>(Json.Serialize(topic))!;
        copy.targetIds.Clear();
        return copy;
    }

    private static IEnumerable<string> Faults(List<NewsData> topics)
    {
        foreach (var topic in topics)
        {
            // The id becomes a key of the player's save, where it must meet no other.
            if (topic.topicId?.StartsWith(IdPrefix, StringComparison.Ordinal) != true
                || topics.Count(other => other.topicId == topic.topicId) > 1)
                yield return $"Every topic needs a topicId of its own that starts with \"{IdPrefix}\".";
            if (new[] { topic.createdOn, topic.expiredDate }.Any(text => !string.IsNullOrEmpty(text) && Date(text) is null))
                yield return $"The dates of {topic.topicId} must read {DateForm}.";
            if (!IsForAll(topic.targetType) && topic.targetType != ChosenPlayers)
                yield return $"The targetType of {topic.topicId} must be \"all\" or \"{ChosenPlayers}\".";
            if (topic.contents.Any(line => !Enum.GetNames<eNewsItemCategory>().Contains(line.category)))
                yield return $"Every line of {topic.topicId} must be a heading, a paragraph or an imageURL.";
            // Three translations for de, de and fr have two distinct languages, and 2 < 3 reports
            // the repeat. A topic without translations passes.
            var translations = topic.translations ?? [];
            if (translations.Any(translation => string.IsNullOrEmpty(translation.language))
                || translations.DistinctBy(translation => translation.language).Count() < translations.Count)
                yield return $"Every translation of {topic.topicId} must name a language of its own.";
            var words = topic.contents.Where(line => line.category != nameof(eNewsItemCategory.imageURL))
                .Select(line => line.textId);
            if (translations.SelectMany(translation => translation.contents ?? []).Any(line => !words.Contains(line.textId)))
                yield return $"Every translated line of {topic.topicId} must have the textId of a heading or a paragraph.";
            // The names are compared with their exact case, and a quantity of 0 is refused.
            if (topic.Rewards.Any(reward => reward.Quantity < 1
                || !Enum.GetNames<BoostType>().Append(NewsData.Gems).Contains(reward.Id)))
                yield return $"Every reward of {topic.topicId} must be a number of \"{NewsData.Gems}\" or of a booster.";
        }
    }
}
