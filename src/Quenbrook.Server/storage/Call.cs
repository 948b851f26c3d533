using System.Data;
using Dapper;

namespace Quenbrook.Server;

/// <summary>One request's transaction: who is calling, when, and the database as that request sees it.</summary>
internal sealed class Call(IDbConnection connection, Session session, DateTimeOffset now)
{
    private readonly List<PushedEvent> events = [];

    public Session Session => session;

    /// <summary>The player whom the access token names: the only id in a request that can be trusted.</summary>
    public long PlayerId => session.PlayerId;

    public DateTimeOffset Now => now;

    public IReadOnlyList<PushedEvent> Events => events;

    /// <summary>Runs a statement and gives the number of rows that it changed.</summary>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values);

    /// <summary>The first row or value of a query, or the default when there is none.</summary>
    public T? First<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values);

    public List<T> List<T>(string sql, object? values = null) => connection.Query<T>(sql, values).AsList();

    /// <summary>Tells a player's running games about a change, once that change is stored.</summary>
    public void Push(long playerId, string name, object body) => events.Add(new PushedEvent(playerId, name, Json.Serialize(body)));
}
