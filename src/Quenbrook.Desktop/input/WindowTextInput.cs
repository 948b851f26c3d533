using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>The system's clipboard and input method.</summary>
internal sealed unsafe class WindowTextInput(GameWindow window) : ITextInput
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Start(Vector2 lowerLeft, Vector2 upperRight)
    {
        var (first, second) = (window.ToPoints(lowerLeft), window.ToPoints(upperRight));
        var area = new SDL_Rect { x = (int)first.X, y = (int)second.Y, w = (int)(second.X - first.X), h = (int)(first.Y - second.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public void Stop() => SDL_StopTextInput(window.Handle);
}
