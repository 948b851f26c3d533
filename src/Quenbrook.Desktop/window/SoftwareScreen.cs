/*
 * Each frame, Show takes the window's pixel buffer from SDL. The caller draws on a Skia surface
 * laid over that same memory, and SDL then presents it. The surface is kept between frames and
 * made again only when the buffer's address or size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;

    public string Description => "software";

    public void Show(Action<SKCanvas, int, int> draw)
    {
        // SDL replaces the pixels whenever the window is resized.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new LaunchException($"Cannot draw in the window: {SDL_GetError()}");
        if (wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        // Skia gives null for a layout it cannot draw on. Frames are then skipped until the buffer
        // changes, since Wrap has already recorded this one.
        if (surface is null)
            return;

        draw(surface.Canvas, target->w, target->h);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names these packed formats from the highest bits down, Skia by byte order in memory, so
    /// on a little-endian machine XRGB8888 is Bgra8888.
    /// </summary>
    private static SKColorType ColourType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"Cannot draw on a display with the pixel format {format}."),
    };

    private void Wrap(SDL_Surface* target)
    {
        surface?.Dispose();
        var info = new SKImageInfo(target->w, target->h, ColourType(target->format), SKAlphaType.Premul);
        surface = SKSurface.Create(info, target->pixels, target->pitch);
        wrapped = (target->pixels, target->w, target->h);
    }
}
