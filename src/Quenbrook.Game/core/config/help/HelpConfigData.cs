namespace Quenbrook;

/// <summary>The help pages: the text "HELP_CONFIG".</summary>
internal sealed class HelpConfigData
{
    public List<TopicInfo> Topics = [];
    public List<HelpContents> Contents = [];
}
