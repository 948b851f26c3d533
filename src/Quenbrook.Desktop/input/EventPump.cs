/*
 * Empties SDL's event queue into the game host. Deliver offers each event to AsInput, which
 * translates pointer, wheel, key and text events, and passes what comes back null to
 * FollowLifecycle, which ignores the types it does not list. GameLoop calls Deliver on each pass
 * while playing and WaitAndDeliver while paused, so that a paused game sleeps instead of spinning.
 */
using SDL;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Hands the window's events to the game, as input and as changes in the app's life.</summary>
internal sealed unsafe class EventPump(GameHost host, GameWindow window)
{
    // Signals do not arrive as events, so even a minimised game looks up now and then.
    private const int LongestWaitMilliseconds = 200;

    public void WaitAndDeliver()
    {
        // With null for the event, SDL leaves it in the queue, where Deliver then finds it. After
        // a timeout the queue is usually empty and Deliver returns at once.
        SDL_WaitEventTimeout(null, LongestWaitMilliseconds);
        Deliver();
    }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (AsInput(next) is { } input)
                host.Input.Post(input);
            else
                FollowLifecycle(next.Type);
        }
    }

    /// <summary>
    /// Null means that the event is not input. Other mouse buttons, and the pointer leaving during
    /// a drag, fail their conditions and end as null too. Positions change scale and flip: at
    /// density 2 in a window 1920 pixels high, the point (100, 200) becomes the pixel (200, 1520).
    /// </summary>
    private InputEvent? AsInput(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(window.ToPixels(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(window.ToPixels(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(window.ToPixels(e.button.x, e.button.y)),

        // Otherwise a button at the edge would stay lit.
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !host.Input.PointerHeld => InputEvent.PointerMove(-Vector2.One),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN => InputEvent.KeyDown(KeyOf(e.key.key), ModifiersOf(e.key.mod), e.key.repeat),
        SDL_EventType.SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyOf(e.key.key)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composition(e.edit.GetText() ?? ""),
        _ => null,
    };

    private void FollowLifecycle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // GameLoop sees the request at the start of its next pass, so events still in the
                // queue are delivered first.
                host.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                host.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // A paused host makes GameLoop stop stepping and drawing, and wait for events.
                host.SetPaused(true);
                break;
            // A minimised window can come back maximised, so both events end the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// Keycodes follow the keyboard layout, so the letters of shortcuts are those the player sees
    /// on the keys. Unlisted keys still reach the game, as Other.
    /// </summary>
    private static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => Key.Other,
    };

    /// <summary>
    /// Shortcut is Command on macOS and Ctrl elsewhere. Each SDL mask covers the left and right
    /// key, so a test against zero accepts either: left Shift with right Ctrl on Windows gives
    /// Shift and Shortcut together.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcut) != 0 ? KeyModifiers.Shortcut : KeyModifiers.None);
    }
}
