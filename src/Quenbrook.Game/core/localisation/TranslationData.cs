namespace Quenbrook;

/// <summary>One text, which may hold numbered placeholders.</summary>
internal sealed class TranslationData
{
    public string text_id = "";
    public string text_val = "";
}
