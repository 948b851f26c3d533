namespace Quenbrook;

/// <summary>The language table: the text "LANGUAGES_CONFIG".</summary>
internal sealed class LanguagesData
{
    public LangTextData[] languages = [];
}
