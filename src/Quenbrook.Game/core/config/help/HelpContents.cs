namespace Quenbrook;

/// <summary>The help entries of one language.</summary>
internal sealed class HelpContents
{
    public string Langauge = "";
    public List<HelpItemInfo> Keys = [];
}
