using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Quenbrook.Server;

/// <summary>A running server. Disposing it finishes the requests in flight and closes the database.</summary>
public sealed class QuenbrookServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private QuenbrookServer(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.First());

    internal IServiceProvider Services => app.Services;

    /// <summary>Starts on a worker thread, so that a game can draw meanwhile.</summary>
    /// <exception cref="ServerStartException">The data folder, a data file or an address cannot be used.</exception>
    public static Task<QuenbrookServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var app = Build(options);
        try
        {
            await Prepare(app.Services);
            app.UsePublicRouteLimiter();
            app.Run(app.Services.GetRequiredService<Dispatcher>().Handle);
            await app.StartAsync();
            return new QuenbrookServer(app);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException or SocketException
            or ArgumentException or FormatException or InvalidOperationException or InvalidDataException)
        {
            await app.DisposeAsync();
            throw new ServerStartException($"The server cannot start: {error.Message}", error);
        }
    });

    /// <summary>
    /// The public half of the key that a server on that data folder signs receipts with, as base64; null before its first sale
    /// or if the key cannot be read.
    /// </summary>
    public static string? ReceiptKeyIn(string dataFolder) => Receipts.PublicKeyIn(dataFolder);

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls.Split(';')).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Dispatcher.MaxBodyBytes;
        });
        options.ConfigureLogging?.Invoke(builder.Logging);
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3))
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton(options)
            .AddSingleton<DataFiles>()
            .AddSingleton<Database>()
            .AddSingleton<EventHub>()
            .AddSingleton<Passwords>()
            .AddSingleton<Dispatcher>()
            .AddPublicRouteLimiter(options.PublicLimits)
            .AddFeatures();
        return builder.Build();
    }

    private static Task Prepare(IServiceProvider services)
    {
        var features = services.GetServices<Feature>().ToArray();
        return services.GetRequiredService<Database>().Write(Session.Nobody, call =>
        {
            Schema.Upgrade(call, features);
            foreach (var feature in features)
                feature.Start(call);
        });
    }

    /// <summary>Leaves the process's signals to the owner, which may be a game that must save before it quits.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
