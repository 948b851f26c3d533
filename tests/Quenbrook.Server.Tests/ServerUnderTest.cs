/*
 * Runs a QuenbrookServer for a test, on its own temporary folder and with a clock the test can
 * set. Start makes the options and the first server; Restart stops that one and starts another
 * from whatever Options then holds, so the folder's data carries over. Address and Get work only
 * while a server runs. Disposal stops the server first and then deletes the folder.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Quenbrook.Server.Tests;

/// <summary>A real server on a temporary folder, with its log kept.</summary>
internal sealed class ServerUnderTest : IAsyncDisposable
{
    public const string MovedPassword = "shared-by-the-moved";

    private QuenbrookServer? running;

    /// <summary>
    /// The Clock and Logged read here are this object's own, filled by their initializers before
    /// the constructor body runs.
    /// </summary>
    private ServerUnderTest() => Options = new ServerOptions(Directory.CreateTempSubdirectory("quenbrook-server-").FullName)
    {
        Clock = Clock,
        MovedAccountPassword = new Secret(MovedPassword),
        PasswordIterations = 1,
        PublicLimits = PublicLimits.Raised,
        ConfigureLogging = logging => logging.SetMinimumLevel(LogLevel.Trace).AddProvider(new Recorder(Logged)),
    };

    public SettableClock Clock { get; } = new();

    /// <summary>
    /// A change takes hold at the next Restart. DisposeAsync deletes the data folder named here at
    /// that time.
    /// </summary>
    public ServerOptions Options { get; set; }

    /// <summary>
    /// Concurrent, as a server may log from several threads at once; it keeps its lines across
    /// restarts.
    /// </summary>
    public ConcurrentQueue<string> Logged { get; } = [];

    public Uri Address => running!.Address;

    public static async Task<ServerUnderTest> Start()
    {
        var server = new ServerUnderTest();
        await server.Restart();
        return server;
    }

    public T Get<T>() where T : class => running!.Services.GetRequiredService<T>();

    public Task<Player> NewPlayer() => Player.Guest(() => Address);

    /// <summary>Restarts with that data file in place of its default.</summary>
    public async Task WithFile(string name, string text)
    {
        var path = Path.Combine(Options.DataFolder, name);
        // The name may lead into a subfolder that doesn't exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        await File.WriteAllTextAsync(path, text);
        await Restart();
    }

    public async Task Restart()
    {
        await Stop();
        running = await QuenbrookServer.StartAsync(Options);
    }

    /// <summary>Every row of every table as text.</summary>
    public string Dump() => Get<Database>().Read(Session.Nobody, call => Json.Serialize(call
        .List<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
        .ToDictionary(table => table, table => call.List<dynamic>($"SELECT * FROM {table}").Cast<IDictionary<string, object>>())));

    public async ValueTask DisposeAsync()
    {
        await Stop();
        Directory.Delete(Options.DataFolder, recursive: true);
    }

    /// <summary>
    /// Forgets the server once it is disposed, so a start that then fails leaves nothing to stop
    /// twice.
    /// </summary>
    private async Task Stop()
    {
        if (running is not null)
            await running.DisposeAsync();
        running = null;
    }

    /// <summary>
    /// Provider and logger in one: each category gets this same object, so a line doesn't tell its
    /// category.
    /// </summary>
    private sealed class Recorder(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            lines.Enqueue($"{level}: {format(state, error)} {error}");

        public void Dispose()
        {
        }
    }
}
