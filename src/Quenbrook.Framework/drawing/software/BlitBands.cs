using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbrook.Framework;

/// <summary>
/// Shares the drawing of a frame's waiting pictures among a few threads, which take bands of rows in turn. Each pixel still
/// gets its pictures in the same order, whichever thread draws it, so the frame comes out the same to the bit.
/// The threads of <see cref="Shared"/> are the process's, shared by every game in it, one frame at a time; another set starts
/// threads of its own, which live as long as the process.
/// </summary>
internal sealed class BlitBands
{
    private const int BandRows = 32;
    private const int MostThreads = 4;

    // Threads that have gone to sleep take longer to wake than a share takes to draw. So they are roused as a frame begins,
    // while its scenes are walked, and wait awake for its share; after it, they wait a little for another share of the same
    // frame and then sleep, so that between frames they cost nothing. A game at rest still pays for their wait in each frame.
    private static readonly long RousedTicks = Stopwatch.Frequency / 500;
    private static readonly long AfterShareTicks = Stopwatch.Frequency / 5000;

    private static readonly int Threads = Math.Clamp(Environment.ProcessorCount, 1, MostThreads);
    private static readonly List<BlitJob> NoJobs = [];

    private readonly Lock gate = new();
    private readonly object bell = new();
    private readonly BlitLane callersLane = new();
    private bool threadsStarted;
    private int round;
    private int sleeping;
    private int calls;
    private int drawing;

    // The frame at hand, set before a round is rung.
    private List<BlitJob> jobs = NoJobs;
    private SKPixmap target = null!;
    private int stride;
    private int bands;
    private int nextBand;
    private ExceptionDispatchInfo? failure;

    public static BlitBands Shared { get; } = new();

    /// <summary>How many times drawing has been shared out.</summary>
    public int Rounds => Volatile.Read(ref round);

    /// <summary>Wakes the threads that have gone to sleep, so that they are ready when the frame begun shares out its drawing.</summary>
    public void Rouse()
    {
        lock (bell)
        {
            if (sleeping == 0)
                return;
            calls++;
            Monitor.PulseAll(bell);
        }
    }

    /// <summary>Draws every job, waiting until all are done. False if no threads can be spared, or they are busy elsewhere.</summary>
    public bool TryDraw(List<BlitJob> waiting, SKPixmap pixels, int rowLength)
    {
        if (Threads < 2 || !gate.TryEnter())
            return false;
        try
        {
            StartThreads();
            (jobs, target, stride, failure) = (waiting, pixels, rowLength, null);
            (bands, nextBand, drawing) = ((pixels.Height + BandRows - 1) / BandRows, -1, Threads - 1);
            lock (bell)
            {
                round++;
                if (sleeping > 0)
                    Monitor.PulseAll(bell);
            }
            try
            {
                DrawBands(callersLane);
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
            gate.Exit();
        }
    }

    private void StartThreads()
    {
        if (threadsStarted)
            return;
        for (var i = 1; i < Threads; i++)
            new Thread(Serve) { IsBackground = true, Name = "Drawing band" }.Start();
        threadsStarted = true;
    }

    private void Serve()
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

    private int AwaitRound(int seen)
    {
        var stay = AfterShareTicks;
        while (true)
        {
            var (awake, spinner) = (Stopwatch.GetTimestamp(), default(SpinWait));
            while (Stopwatch.GetTimestamp() - awake < stay)
            {
                if (Volatile.Read(ref round) != seen)
                    return Volatile.Read(ref round);
                spinner.SpinOnce(sleep1Threshold: -1);
            }
            lock (bell)
            {
                var call = calls;
                sleeping++;
                while (round == seen && calls == call)
                    Monitor.Wait(bell);
                sleeping--;
                if (round != seen)
                    return round;
            }
            stay = RousedTicks;
        }
    }

    private void DrawBands(BlitLane lane)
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
