namespace Quenbrook.Protocol;

/// <summary>One news topic, with up to four rewards.</summary>
public sealed class NewsData
{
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
}
