using System.Collections.Concurrent;
using System.Threading.Channels;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quenbrook.Server;

/// <summary>
/// The SQLite file. Reads run side by side. Writes run one after another, and those that wait together share one commit,
/// so every answer is on the disk before it is given without each paying for a flush of its own.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    public const string FileName = "quenbrook.db";
    private const int MaxWritesPerCommit = 128;

    private readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    private readonly Channel<PendingWrite> writes = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly TimeProvider clock;
    private readonly EventHub hub;
    private readonly string path;
    private readonly SqliteConnection writer;
    private readonly Task writing;

    public Database(ServerOptions options, EventHub hub)
    {
        clock = options.Clock;
        this.hub = hub;
        path = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, FileName);
        writer = Open("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        writing = Task.Run(WriteUntilClosed);
    }

    /// <summary>Runs queries against one consistent state.</summary>
    public T Read<T>(Session session, Func<Call, T> work)
    {
        var reader = idleReaders.TryTake(out var idle) ? idle : Open("PRAGMA query_only = ON");
        reader.Execute("BEGIN TRANSACTION");
        try
        {
            return work(new Call(reader, session, clock.GetUtcNow()));
        }
        finally
        {
            reader.Execute("ROLLBACK TRANSACTION");
            idleReaders.Add(reader);
        }
    }

    /// <summary>Makes a change whole, or not at all when the work throws.</summary>
    public async Task<T> Write<T>(Session session, Func<Call, T> work)
    {
        var result = default(T)!;
        await Write(session, call => { result = work(call); });
        return result;
    }

    public async Task Write(Session session, Action<Call> work)
    {
        var write = new PendingWrite(new Call(writer, session, clock.GetUtcNow()), work);
        await writes.Writer.WriteAsync(write);
        await write.Done.Task;
    }

    public async ValueTask DisposeAsync()
    {
        writes.Writer.TryComplete();
        await writing.ConfigureAwait(false);
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        writer.Dispose();
    }

    private SqliteConnection Open(string settings)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        connection.Execute(settings);

        // SQLite's own lower() knows only the letters A to Z. The joiners go too: a name keeps them where they shape it,
        // and whoever searches for it may type them or not.
        connection.CreateFunction("fold", (string text) => WithoutJoiners(text).ToUpperInvariant(), isDeterministic: true);

        // Fills in the keys of sign-in names that were stored before their keys were.
        connection.CreateFunction("name_key", (string text) => NameRules.Key(text), isDeterministic: true);
        return connection;
    }

    private async Task WriteUntilClosed()
    {
        var batch = new List<PendingWrite>();
        while (await writes.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxWritesPerCommit && writes.Reader.TryRead(out var write))
                batch.Add(write);
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        try
        {
            using var transaction = writer.BeginTransaction();
            batch.ForEach(write => Apply(write, transaction));
            transaction.Commit();
        }
        catch (Exception error) when (error is SqliteException or InvalidOperationException)
        {
            batch.ForEach(write => write.Done.TrySetException(error));
        }

        foreach (var write in batch.Where(write => !write.Done.Task.IsFaulted))
        {
            hub.Publish(write.Call.Events);
            write.Done.SetResult();
        }
    }

    private static void Apply(PendingWrite write, SqliteTransaction transaction)
    {
        transaction.Save("request");
        try
        {
            write.Work(write.Call);
        }
        catch (Exception error)
        {
            write.Done.SetException(error);
            transaction.Rollback("request");
        }

        transaction.Release("request");
    }

    private static string WithoutJoiners(string text) => text.AsSpan().IndexOfAny('\u200C', '\u200D') < 0 ? text
        : text.Replace("\u200C", "", StringComparison.Ordinal).Replace("\u200D", "", StringComparison.Ordinal);

    private sealed record PendingWrite(Call Call, Action<Call> Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
