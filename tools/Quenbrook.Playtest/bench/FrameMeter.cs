using System.Diagnostics;
using SkiaSharp;

namespace Quenbrook.Playtest;

/// <summary>Steps and draws a game as the window does without a graphics card, and times each frame.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly TestGame game;
    private readonly Renderer renderer;
    private readonly SKImageInfo size;
    private readonly SKSurface surface;

    public FrameMeter(TestGame game)
    {
        this.game = game;
        size = new SKImageInfo((int)game.Setup.Size.X, (int)game.Setup.Size.Y);
        surface = SKSurface.Create(size);
        renderer = new Renderer(game.Host) { RasterisesInBackground = true };
        renderer.Preload("art").GetAwaiter().GetResult();
    }

    /// <returns>The milliseconds that it took.</returns>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        renderer.Draw(surface.Canvas, size.Width, size.Height);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public List<double> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
