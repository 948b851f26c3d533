namespace Quenbrook;

/// <summary>One line of a news topic: a heading, a paragraph, or the address of a picture.</summary>
internal sealed class NewsItem(NewsContent content)
{
    public string ID { get; } = content.textId ?? "";

    public eNewsItemCategory Category { get; } = Enum.Parse<eNewsItemCategory>(content.category ?? "");

    public string ItemValue { get; } = content.text ?? "";
}
