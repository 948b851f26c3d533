namespace Quenbrook;

/// <summary>A chapter of the help.</summary>
internal sealed class TopicInfo
{
    public string TopicId = "";
    public List<SubtopicInfo> Subtopics = [];
}
