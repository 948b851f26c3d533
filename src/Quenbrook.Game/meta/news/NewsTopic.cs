using System.Globalization;

namespace Quenbrook;

/// <summary>One piece of news, with rewards that a player can collect once.</summary>
internal sealed class NewsTopic(NewsData data)
{
    private readonly List<NewsTranslation> translations = data.translations ?? [];
    private readonly (string? Title, string? Subtitle) english = (data.topicTitle, data.topicSubtitle);

    public string TopicID { get; } = data.topicId ?? "";

    // Read each time, so that a topic fetched before the player changed language follows the change.
    public string TopicTitle => Translation(translations)?.topicTitle ?? english.Title ?? "";

    public string TopicSubTitle => Translation(translations)?.topicSubtitle ?? english.Subtitle ?? "";

    /// <summary>In UTC.</summary>
    public DateTime CreatedOn { get; } =
        DateTime.Parse(data.createdOn ?? "", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    public IReadOnlyList<NewsRewardItem> RewardList { get; } =
        [.. data.Rewards.Select(slot => new NewsRewardItem(slot.Id, slot.Quantity))];

    public IReadOnlyList<NewsItem> ItemList { get; } =
        data.contents.ConvertAll(content => new NewsItem(content, data.translations ?? []));

    /// <summary>Read each time, since the news can arrive before the player has chosen which save to keep.</summary>
    public bool IsCollected => CustomDataManager.Instance.HasKey(TopicID);

    /// <summary>The translation into the player's language, if the topic has one.</summary>
    public static NewsTranslation? Translation(List<NewsTranslation> translations)
    {
        var language = LanguageManager.Instance.CurrentLanguage.ToString();
        return translations.Find(translation => translation.language == language);
    }

    /// <summary>Pays the rewards, unless they have been paid.</summary>
    public void Collect()
    {
        if (IsCollected)
            return;
        var (player, paid) = (LocalDataManager.Instance.UserData, new GenericRewardData());
        foreach (var reward in RewardList)
        {
            if (reward.IsGems)
            {
                player.AddCoins(reward.Quantity, dontUpdateMainUI: true);
                paid.CoinReward = reward.Quantity;
            }
            else if (reward.Booster is { } booster)
            {
                player.AddBooster(booster, reward.Quantity);
                paid.Boosters.Add(new BoostersCountData(booster, reward.Quantity));
            }
        }
        CustomDataManager.Instance.SetInt(TopicID, 1);

        // Refreshes the top bar, and sends the rewards to the server in one batch with their receipt.
        player.AddCoins(0, forceSync: true);
        CustomAnalyticsEvent.LogEvent("news_reward", paid.AnalyticsParameters("gems_earned"));
    }
}
