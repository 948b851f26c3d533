using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>The resizable window. It draws with OpenGL where there is any, and otherwise in software.</summary>
/// <remarks>SDL's positions are points from the top left, which on a dense display are larger than pixels.</remarks>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int ShortestSide = 270;

    private const string Title = "Quenbrook";
    private const float ShareOfDisplay = 0.9f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public GameWindow(Size? wanted)
    {
        StartVideo();
        var size = wanted ?? FittingSize();
        GlScreen.RequestFormat();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryCreate(Handle) is { } accelerated)
        {
            Screen = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);

            // Left to itself, SDL would put OpenGL behind the window's pixels again.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            if (Handle is null)
                throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
            Screen = new SoftwareScreen(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public IScreen Screen { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>From SDL's points to the game's pixels, which count from the lower left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    public Vector2 ToPoints(Vector2 pixels) => new Vector2(pixels.X, PixelSize.Y - pixels.Y) / SDL_GetWindowPixelDensity(Handle);

    /// <summary>Puts a notice in the title and flashes the window; null takes it away again.</summary>
    public void ShowNotice(string? text)
    {
        var title = text is null ? Title : $"{text} – {Title}";
        if (SDL_GetWindowTitle(Handle) == title)
            return;

        SDL_SetWindowTitle(Handle, title);
        SDL_FlashWindow(Handle, text is null ? SDL_FlashOperation.SDL_FLASH_CANCEL : SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    /// <param name="icon">In RGBA, not premultiplied.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Cannot open a window: no display was found.");
    }

    private static Size FittingSize()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? Math.Min(usable.h, usable.w * 16 / 9) : 960;
        var height = (int)(room * ShareOfDisplay) / 16 * 16;
        return new Size(height / 16 * 9, height);
    }
}
