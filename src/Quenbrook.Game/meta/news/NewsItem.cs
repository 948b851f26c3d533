namespace Quenbrook;

/// <summary>One line of a news topic: a heading, a paragraph, or the address of a picture.</summary>
internal sealed class NewsItem(NewsContent content, List<NewsTranslation> translations)
{
    public string ID { get; } = content.textId ?? "";

    public eNewsItemCategory Category { get; } = Enum.Parse<eNewsItemCategory>(content.category ?? "");

    /// <summary>In the player's language when the topic has this line in it; a picture's address is never translated.</summary>
    public string ItemValue => Category == eNewsItemCategory.imageURL
        ? content.text ?? ""
        : NewsTopic.Translation(translations)?.contents?.Find(line => line.textId == ID)?.text ?? content.text ?? "";
}
