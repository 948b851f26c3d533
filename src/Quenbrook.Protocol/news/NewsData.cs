namespace Quenbrook.Protocol;

/// <summary>One news topic, with up to four rewards.</summary>
public sealed class NewsData
{
    /// <summary>The one reward id that is not the name of a booster.</summary>
    public const string Gems = "Gems";

    public string? topicId;
    public string? topicTitle;
    public string? topicSubtitle;
    public string? createdOn;
    public string? expiredDate;
    public string? platformType;
    public string? targetType;
    public List<string> targetIds = [];
    public List<NewsContent> contents = [];
    public string? reward1Id;
    public int reward1Quantity;
    public string? reward2Id;
    public int reward2Quantity;
    public string? reward3Id;
    public int reward3Quantity;
    public string? reward4Id;
    public int reward4Quantity;

    /// <summary>The same topic in other languages. A game that does not know this field shows the topic as it stands.</summary>
    public List<NewsTranslation> translations = [];

    /// <summary>The slots that hold something, in order.</summary>
    public IEnumerable<(string Id, int Quantity)> Rewards => new (string? Id, int Quantity)[]
    {
        (reward1Id, reward1Quantity), (reward2Id, reward2Quantity), (reward3Id, reward3Quantity), (reward4Id, reward4Quantity),
    }.Where(slot => !string.IsNullOrEmpty(slot.Id)).Select(slot => (slot.Id!, slot.Quantity));
}
