using System.Diagnostics;
using static SDL.SDL3;

namespace Quenbrook.Desktop;

/// <summary>Keeps the game's fixed frames in step with real time, asleep between them.</summary>
internal sealed class FramePacer
{
    // After a longer stall the lost time is dropped: racing through it would look worse and could stall again.
    private const int MostCatchUp = 6;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(GameHost.FrameSeconds);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and tells how many are by then.</summary>
    public int WaitForFrames()
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var frames = 1 + (int)((clock.Elapsed - due) / Frame);
        due += frames * Frame;
        return Math.Clamp(frames, 1, MostCatchUp);
    }
}
