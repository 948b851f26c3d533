namespace Quenbrook.Framework;

/// <summary>What a text field needs from the window: the clipboard, and switching text entry on and off.</summary>
public interface ITextInput
{
    string Clipboard { get; set; }

    /// <summary>
    /// Starts text entry, or moves it. An input method keeps its suggestions clear of the given corners, in screen pixels, y up.
    /// </summary>
    void Start(Vector2 lowerLeft, Vector2 upperRight);

    void Stop();
}
