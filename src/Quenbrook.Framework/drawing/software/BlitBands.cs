using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// Shares the drawing of a frame's waiting pictures among a few threads, which take bands of rows in turn. Each pixel still
/// gets its pictures in the same order, whichever thread draws it, so the frame comes out the same to the bit.
/// </summary>
internal static class BlitBands
{
    private const int BandRows = 32;
    private const int MostThreads = 4;

    // A busy frame shares out its drawing several times, a fraction of a millisecond apart: threads that went to sleep in
    // between would take longer to wake than the drawing takes.
    private static readonly long StayAwakeTicks = Stopwatch.Frequency / 500;

    private static readonly Lock Gate = new();
    private static readonly object Bell = new();
    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount, 1, MostThreads);
    private static readonly BlitLane CallersLane = new();
    private static readonly List<BlitJob> NoJobs = [];
    private static bool threadsStarted;
    private static int round;
    private static int sleeping;
    private static int drawing;

    // The frame at hand, set before a round is rung.
    private static List<BlitJob> jobs = NoJobs;
    private static SKPixmap target = null!;
    private static int stride;
    private static int bands;
    private static int nextBand;
    private static ExceptionDispatchInfo? failure;

    /// <summary>Draws every job, waiting until all are done. False if no threads can be spared, or they are busy elsewhere.</summary>
    public static bool TryDraw(List<BlitJob> waiting, SKPixmap pixels, int rowLength)
    {
        if (Threads < 2 || !Gate.TryEnter())
            return false;
        try
        {
            StartThreads();
            (jobs, target, stride, failure) = (waiting, pixels, rowLength, null);
            (bands, nextBand, drawing) = ((pixels.Height + BandRows - 1) / BandRows, -1, Threads - 1);
            lock (Bell)
            {
                round++;
                if (sleeping > 0)
                    Monitor.PulseAll(Bell);
            }
            try
            {
                DrawBands(CallersLane);
            }
            finally
            {
                // The others may still be in the pictures, which must outlive their drawing.
                var spinner = default(SpinWait);
                while (Volatile.Read(ref drawing) > 0)
                    spinner.SpinOnce(sleep1Threshold: -1);
            }
            failure?.Throw();
            return true;
        }
        finally
        {
            (jobs, target) = (NoJobs, null!);
            Gate.Exit();
        }
    }

    private static void StartThreads()
    {
        if (threadsStarted)
            return;
        for (var i = 1; i < Threads; i++)
            new Thread(Serve) { IsBackground = true, Name = "Drawing band" }.Start();
        threadsStarted = true;
    }

    private static void Serve()
    {
        var lane = new BlitLane();
        var seen = 0;
        while (true)
        {
            seen = AwaitRound(seen);
            try
            {
                DrawBands(lane);
            }
            catch (Exception error)
            {
                failure ??= ExceptionDispatchInfo.Capture(error);
            }
            Interlocked.Decrement(ref drawing);
        }
    }

    private static int AwaitRound(int seen)
    {
        var awake = Stopwatch.GetTimestamp();
        var spinner = default(SpinWait);
        while (Volatile.Read(ref round) == seen)
        {
            if (Stopwatch.GetTimestamp() - awake < StayAwakeTicks)
            {
                spinner.SpinOnce(sleep1Threshold: -1);
                continue;
            }
            lock (Bell)
            {
                sleeping++;
                while (round == seen)
                    Monitor.Wait(Bell);
                sleeping--;
            }
        }
        return Volatile.Read(ref round);
    }

    private static void DrawBands(BlitLane lane)
    {
        var all = CollectionsMarshal.AsSpan(jobs);
        var pixels = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        for (var band = Interlocked.Increment(ref nextBand); band < bands; band = Interlocked.Increment(ref nextBand))
        {
            var (top, bottom) = (band * BandRows, Math.Min(target.Height, (band + 1) * BandRows));
            foreach (ref readonly var job in all)
                lane.Draw(job, pixels, stride, top, bottom);
        }
    }
}
