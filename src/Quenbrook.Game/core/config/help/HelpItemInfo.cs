namespace Quenbrook;

/// <summary>One entry of a help page.</summary>
internal sealed class HelpItemInfo
{
    public string TextId = "";

    /// <summary>"heading", "paragraph" or "imageURL".</summary>
    public string Category = "";
    public string Text = "";
    public float Scale;
}
