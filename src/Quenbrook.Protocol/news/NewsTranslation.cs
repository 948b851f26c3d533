namespace Quenbrook.Protocol;

/// <summary>
/// A news topic's words in one more language, named as the game names it ("French"). Each line replaces the topic's line
/// with the same textId; what it leaves out stays as the topic has it.
/// </summary>
public sealed class NewsTranslation
{
    public string? language;
    public string? topicTitle;
    public string? topicSubtitle;
    public List<NewsContent> contents = [];
}
