using System.Text.Json;

namespace Quenbrook.Server;

/// <summary>What answers each address. Every route needs an access token unless it is added as public.</summary>
internal sealed class RouteTable(Database database)
{
    private readonly Dictionary<(string Method, string Path), Route> routes = [];

    public IEnumerable<string> PostPaths => routes.Keys.Where(key => key.Method == HttpMethods.Post).Select(key => key.Path);

    /// <summary>Adds a POST that only reads.</summary>
    public void Query<TBody, TResult>(string path, Func<Call, TBody, TResult> work) =>
        Post<TBody, TResult>(path, (session, body) => Task.FromResult(database.Read(session, call => work(call, body))));

    /// <summary>Adds a POST that writes.</summary>
    public void Command<TBody, TResult>(string path, Func<Call, TBody, TResult> work, bool isPublic = false) =>
        Post<TBody, TResult>(path, (session, body) => database.Write(session, call => work(call, body)), isPublic);

    /// <summary>Adds a POST that opens its own transactions, to keep slow work out of them.</summary>
    public void Post<TBody, TResult>(string path, Func<Session, TBody, Task<TResult>> work, bool isPublic = false) =>
        Post<TBody, TResult>(path, (_, session, body) => work(session, body), isPublic);

    /// <summary>Adds a POST that also reads the request's headers.</summary>
    public void Post<TBody, TResult>(string path, Func<HttpRequest, Session, TBody, Task<TResult>> work, bool isPublic = false) =>
        routes.Add((HttpMethods.Post, path), new Route(isPublic, async (http, session) =>
        {
            var body = await JsonSerializer.DeserializeAsync<TBody>(http.Request.Body, Json.Options, http.RequestAborted);
            Require.Valid(body is not null, "The request has no body.");
            await http.Response.WriteAsJsonAsync(await work(http.Request, session, body), Json.Options);
        }));

    /// <summary>Adds a GET. A path that ends in a slash answers for every name directly below it.</summary>
    public void Get(string path, Func<HttpContext, Session, Task> answer, bool isPublic = false) =>
        routes.Add((HttpMethods.Get, path), new Route(isPublic, answer));

    public Route? Find(string method, string path) =>
        routes.GetValueOrDefault((method, path)) ?? routes.GetValueOrDefault((method, path[..(path.LastIndexOf('/') + 1)]));

    internal sealed record Route(bool IsPublic, Func<HttpContext, Session, Task> Answer);
}
