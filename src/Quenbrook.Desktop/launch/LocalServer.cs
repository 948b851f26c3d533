using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Quenbrook.Server;

namespace Quenbrook.Desktop;

/// <summary>
/// The server inside the game's process. Its port is opened at once and the rest starts in the background,
/// so the first frame does not wait for it and an early request simply queues.
/// </summary>
internal sealed class LocalServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<QuenbrookServer?> starting;

    public LocalServer(string dataFolder, LogFile log)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = new Uri($"http://{listener.LocalEndPoint}");
        starting = Task.Run(() => Start(Path.Combine(dataFolder, "server"), log));
    }

    public Uri Address { get; }

    public void Dispose()
    {
        Task.Run(Stop).Wait();
        listener.Dispose();
    }

    private async Task<QuenbrookServer?> Start(string folder, LogFile log)
    {
        try
        {
            var server = await QuenbrookServer.StartAsync(new ServerOptions(folder)
            {
                Urls = Address.ToString(),
                Listener = listener,
                ConfigureLogging = logging => logging.AddProvider(new ServerLog(log)).AddFilter("Microsoft", LogLevel.Error),
            });
            log.Note($"The local server is listening on {Address}.");
            return server;
        }
        catch (ServerStartException failure)
        {
            // With the port closed the game finds no server, and carries on as it does without a connection.
            listener.Dispose();
            log.Note($"{Severity.Error}: {failure.Message}");
            return null;
        }
    }

    private async Task Stop()
    {
        if (await starting is { } server)
            await server.DisposeAsync();
    }
}
