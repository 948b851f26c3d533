using System.Text;
using Quenbrook.Server;

namespace Quenbrook.Playtest;

/// <summary>The real server on a temporary folder and a manual clock, for any number of <see cref="TestGame"/>s.</summary>
internal sealed class TestServer : IDisposable
{
    private volatile QuenbrookServer? running;

    public TestServer(ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock(new TestSetup().Date);
        Options = new ServerOptions(Directory.CreateTempSubdirectory("quenbrook-server-").FullName)
        {
            Clock = Clock,
            MovedAccountPassword = new Secret("only-in-tests"),
            PasswordIterations = 1,
            PublicLimits = PublicLimits.Raised,
        };
        Restart();
    }

    /// <summary>Its games use it too, unless they bring their own.</summary>
    public ManualClock Clock { get; }

    /// <summary>A change takes effect at the next restart.</summary>
    public ServerOptions Options { get; set; }

    public Uri Address => running?.Address ?? throw new HttpRequestException("The server is stopped.");

    public ChestWeek ChestWeek => Get<ClanChests>().Rules.WeekAt(Clock.GetUtcNow());

    /// <summary>The public half of its receipts' key; null before its first sale.</summary>
    public string? ReceiptKey => QuenbrookServer.ReceiptKeyIn(Options.DataFolder);

    public ServerLink Link => ServerLink.Local(() => Task.FromResult(Address));

    /// <summary>Reads or changes the database directly, to arrange or check what no game can.</summary>
    public T Sql<T>(Func<Call, T> work) => Task.Run(() => Get<Database>().Write(Session.Nobody, work)).GetAwaiter().GetResult();

    /// <summary>One of the server's features or services.</summary>
    public T Get<T>() where T : class =>
        (T?)running?.Services.GetService(typeof(T)) ?? throw new PlaytestException($"The server has no {typeof(T).Name} now.");

    /// <summary>Restarts with that data file in place of its default.</summary>
    public TestServer WithFile(string name, string text)
    {
        AtomicFile.Write(Path.Combine(Options.DataFolder, name), Encoding.UTF8.GetBytes(text));
        return Restart();
    }

    public TestServer Stop()
    {
        if (Interlocked.Exchange(ref running, null) is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        return this;
    }

    /// <summary>Stops, if it still runs, and starts again on the same data and another port.</summary>
    public TestServer Restart()
    {
        Stop();
        running = QuenbrookServer.StartAsync(Options).GetAwaiter().GetResult();
        return this;
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Options.DataFolder, recursive: true);
    }
}
