/*
 * Runs one session and turns its outcome into the exit code: 0 for a clean end, 1 for a
 * LaunchException, 3 when the last save failed, besides the 2 that CommandLine returns for bad
 * usage. Main passes Launch to CommandLine.Run; Launch claims the data folder and opens the log,
 * and Play builds the session and blocks in GameLoop until it ends. Launch logs other exceptions
 * from Play and rethrows them as a LaunchException, the one kind that Main shows to the player.
 */
using Quenbrook.Platform;

namespace Quenbrook.Desktop;

/// <summary>The executable: reads the options, then wires the game to the window, the speakers and a server.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int Unsaved = 3;

    private static int Main(string[] args) => CommandLine.Run(args, options =>
    {
        try
        {
            return Launch(options);
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            FailureBox.Show(failure.Message);
            return Failed;
        }
    });

    private static int Launch(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        // Taken before the log is opened, because LogFile renames the existing log and would
        // otherwise move that of a copy still running.
        using var folder = new DataFolderLock(options.DataFolder);
        using var log = new LogFile(options.DataFolder);
        try
        {
            if (Play(options, signals, log) is { } unsaved)
            {
                log.Note($"Ended, but the progress of this session could not be saved: {unsaved}");
                return Unsaved;
            }

            log.Note("Ended cleanly.");
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            log.Note($"Crashed: {crash}");
            throw new LaunchException($"Quenbrook has stopped: {crash.Message} There is more in {log.Path}.");
        }
    }

    /// <returns>Why the last save failed, when it did.</returns>
    private static string? Play(LaunchOptions options, QuitSignals signals, LogFile log)
    {
        // Null when offline or when an address was given. Declared first, so it is disposed last
        // and outlives the host.
        using var server = options is { Offline: false, Server: null } ? new LocalServer(options.DataFolder, log) : null;
        using var window = new GameWindow(options.Size);
        using var speakers = AudioDevice.TryOpen();
        using var host = new GameHost(new HostOptions { DataFolder = options.DataFolder, Seed = options.Seed });
        log.Note($"Seed {options.Seed}, drawing with {window.Screen.Description}, sound {(speakers is null ? "off" : "on")}.");
        log.Follow(host);
        speakers?.Connect(host);
        var link = options.Server is { } address ? ServerLink.Remote(address) : server?.Link;
        var game = new GameOptions { Server = link, DebugBuild = options.DebugBuild };
        // Holds offline too, where no server runs. The key is passed as a function, so it is
        // looked up when asked for and not here.
        if (options.Server is null)
            game = game with { ReceiptKey = LocalServer.ReceiptKeyIn(options.DataFolder) };
        QuenbrookGame.Start(host, game);
        try
        {
            new GameLoop(host, window, signals).Run();
        }
        finally
        {
            // Also runs when the loop throws, and comes before UnsavedProgress is read, while the
            // host is not yet disposed.
            host.Quit();
        }

        return QuenbrookGame.UnsavedProgress(host);
    }
}
