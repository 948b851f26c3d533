/*
 * Connects the game's text fields to SDL's clipboard and input method, turning the field's
 * rectangle from game pixels into window points.
 */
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
        // ToPoints flips the y axis, so the upper corner has the smaller y: it becomes the top of
        // the rectangle, and low.Y - high.Y is the height.
        var (low, high) = (window.ToPoints(lowerLeft), window.ToPoints(upperRight));
        var area = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public void Stop() => SDL_StopTextInput(window.Handle);
}
