namespace Quenbrook;

/// <summary>All the texts of one language.</summary>
internal sealed class LangTextData
{
    /// <summary>The name of a <see cref="SystemLanguage"/>.</summary>
    public string language = "";
    public TranslationData[] keys = [];
}
