using Microsoft.Extensions.Logging;
using Quenbrook.Platform;
using Quenbrook.Server;

namespace Quenbrook.Desktop;

/// <summary>The server inside the game's process. It starts in the background: requests wait for it, frames do not.</summary>
internal sealed class LocalServer(string dataFolder, LogFile log) : IDisposable
{
    private readonly Task<QuenbrookServer> starting = Task.Run(() => Start(FolderIn(dataFolder), log));

    public ServerLink Link => ServerLink.Local(async () => (await starting.ConfigureAwait(false)).Address);

    /// <summary>The public half of the key that the game's own server signs receipts with, in or out of play.</summary>
    public static Func<string?> ReceiptKeyIn(string dataFolder) => () => QuenbrookServer.ReceiptKeyIn(FolderIn(dataFolder));

    private static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    public void Dispose() => Task.Run(Stop).Wait();

    private static async Task<QuenbrookServer> Start(string folder, LogFile log)
    {
        try
        {
            var server = await QuenbrookServer.StartAsync(new ServerOptions(folder)
            {
                ConfigureLogging = logging => logging.AddProvider(new ServerLog(log)).AddFilter("Microsoft", LogLevel.Error),
            });
            log.Note($"The local server is listening on {server.Address}.");
            return server;
        }
        catch (ServerStartException failure)
        {
            // The game carries on as it does when a server cannot be reached.
            log.Note($"{Severity.Error}: {failure.Message}");
            throw;
        }
    }

    private async Task Stop()
    {
        await Task.WhenAny(starting);
        if (starting.IsCompletedSuccessfully)
            await starting.Result.DisposeAsync();
    }
}
