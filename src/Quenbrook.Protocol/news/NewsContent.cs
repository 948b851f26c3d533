namespace Quenbrook.Protocol;

/// <summary>One paragraph of a news topic.</summary>
public sealed class NewsContent
{
    public string? textId;
    public string? text;
    public string? category;
}
