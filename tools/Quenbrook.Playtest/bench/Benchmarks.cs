/*
 * Measures frame times, load times, allocation and heap growth on games that run without a window.
 * Each measurement creates and disposes its own game, so none inherits state from another. Where
 * frames are drawn, a FrameMeter steps the game and times it, and must be disposed before the game
 * it draws. Samples come back unsorted, in milliseconds, for the caller to summarise.
 */
using System.Diagnostics;

namespace Quenbrook.Playtest;

/// <summary>The measurements of <see cref="BenchCommand"/>. Each warms up first, so that the compiler's work is not counted.</summary>
internal static class Benchmarks
{
    private const int PlayerLevel = 55;
    private const int WarmUpFrames = 300;

    private static readonly string BusyBoard = BoardSketch.ToLevelText(
        "?*|?????@-? / ??????????? / ?=========? / ?33?!!??22? / ??????????? / ??@*???TT?? / ??????????? / " +
        "?22??|-?33? / ?=========? / ??????????? / ?!*?????@@?",
        "LIMIT 0/99");

    /// <summary>The frames in which the largest board is at work on pairs of specials.</summary>
    public static List<double> BusyBoardFrames()
    {
        using var game = TestGame.AtLevel(PlayerLevel);
        using var meter = new FrameMeter(game);
        // This first play is the warm-up, so its frames are thrown away.
        PlayBusyBoard(game, meter);
        return [.. PlayBusyBoard(game, meter), .. PlayBusyBoard(game, meter)];
    }

    public static List<double> MapFrames()
    {
        using var game = TestGame.InMenu(PlayerLevel);
        using var meter = new FrameMeter(game);
        meter.Frames(WarmUpFrames);
        var frames = new List<double>();
        for (var fling = 0; fling < 20; fling++)
        {
            // Ten swipes from y 350 to 650, then ten back, so the map travels out and returns. The
            // 40 frames after each swipe are timed, 800 in all; the frames of the swipe itself are
            // not.
            var (low, high) = (new Vector2(270, 350), new Vector2(270, 650));
            game.Swipe(fling < 10 ? low : high, fling < 10 ? high : low);
            frames.AddRange(meter.Frames(40));
        }

        return frames;
    }

    /// <summary>The average on a board that waits for the player, its hints included.</summary>
    public static double IdleBytesPerFrame()
    {
        const int frames = 600;
        using var game = TestGame.InLevel(PlayerLevel);
        using var meter = new FrameMeter(game);
        meter.Frames(2 * WarmUpFrames);
        // Counts only what this thread allocates, so work done on background threads is left out.
        // The counter never falls, so a collection during the run does not disturb the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            meter.Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    /// <summary>For each of ten loads, all the steps until the board waits for the player, and one picture.</summary>
    public static List<double> LevelLoads()
    {
        using var game = TestGame.InLevel(PlayerLevel);
        using var meter = new FrameMeter(game);
        return [.. Enumerable.Range(0, 10).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            // Loading steps the game without drawing, so the one frame below adds the cost of a
            // first picture to the sample.
            game.OpenLevel(PlayerLevel, BusyBoard).UntilSettled();
            meter.Frame();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        })];
    }

    public static double HeapGrowthMb()
    {
        using var game = TestGame.InMenu(PlayerLevel);
        // The first five trips fill caches that are kept for good, so that only growth over the
        // next hundred counts. The result is in millions of bytes, and can be negative if the heap
        // shrank.
        var before = HeapAfterTrips(game, 5);
        return (HeapAfterTrips(game, 100) - before) / 1e6;
    }

    private static List<double> PlayBusyBoard(TestGame game, FrameMeter meter)
    {
        game.OpenLevel(PlayerLevel, BusyBoard).UntilSettled();
        var frames = new List<double>();
        for (var turn = 0; turn < 6 && !game.IsDecided; turn++)
        {
            new AutoPlayer(game).TakeTurn();
            // Only frames in which the board is moving are kept, as waiting frames would pull the
            // percentiles down. Opening the level is not timed either.
            while (!game.IsSettled && !game.IsDecided)
                frames.Add(meter.Frame());
            game.UntilSettled();
        }

        return frames;
    }

    private static long HeapAfterTrips(TestGame game, int trips)
    {
        for (var trip = 0; trip < trips; trip++)
            game.OpenLevel(PlayerLevel).UntilSettled().Load(SceneNames.Menu).UntilMenu();
        // Collects first, so that what remains is still referenced and not just garbage. Memory
        // outside the managed heap is not seen.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
