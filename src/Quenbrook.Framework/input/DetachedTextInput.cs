namespace Quenbrook.Framework;

/// <summary>Text entry for a game without a window, with a clipboard of its own.</summary>
internal sealed class DetachedTextInput : ITextInput
{
    public string Clipboard { get; set; } = "";

    public void Start(Vector2 lowerLeft, Vector2 upperRight)
    {
    }

    public void Stop()
    {
    }
}
