using SkiaSharp;

namespace Quenbrook.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Names it in the log.</summary>
    string Description { get; }

    /// <summary>Has a frame drawn on a canvas of the given width and height in pixels, and shows it.</summary>
    void Show(Action<SKCanvas, int, int> draw);
}
