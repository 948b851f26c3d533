namespace Quenbrook.Protocol;

/// <summary>A text in one language.</summary>
public sealed class LangKeyValue
{
    public string? Language;
    public string? StringList;
}
