using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Draws on the graphics card, through an OpenGL context.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;

    // Textures left unused this long, such as those of a screen that was left, are given back.
    private const int UnusedMilliseconds = 5000;
    private const int FramesBetweenPurges = 120;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;
    private int framesToPurge;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    public string Description => "OpenGL";

    /// <summary>To be called before the window is made, since these choose its pixel format.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where the driver gives no context that Skia can use.</summary>
    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX answers every name with some address, and Skia would crash calling those that it got for EGL's.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, context, skia);
    }

    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
            Resize(width, height);
        if (surface is null)
            return;

        draw(surface.Canvas, width, height);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (--framesToPurge <= 0)
        {
            skia.PurgeUnusedResources(UnusedMilliseconds);
            framesToPurge = FramesBetweenPurges;
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void Resize(int width, int height)
    {
        const SKColorType Format = SKColorType.Rgba8888;
        var framebuffer = new GRGlFramebufferInfo(0, Format.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
        surface?.Dispose();
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Format);
        size = new SKSizeI(width, height);
    }
}
