namespace Quenbrook.Protocol;

/// <summary>Release notes in one language.</summary>
public sealed class LangStringList
{
    public string? Language;
    public string? Notes;
}
