/*
 * Routes each HTTP request to the feature that answers it. The constructor fills the route table
 * once: each feature maps its own routes, then every service endpoint found on it becomes a POST.
 * Handle looks up the route, authenticates the caller unless the route is public, and lets the
 * route write the answer. An exception from any of these steps ends in Explain, which picks the
 * status and message of the JSON error.
 */
using System.Text.Json;

namespace Quenbrook.Server;

/// <summary>The way of every request: finds its route and its caller, and turns whatever goes wrong into an answer.</summary>
internal sealed class Dispatcher
{
    /// <summary>
    /// 2 × 1,048,576 = 2,097,152 bytes, or 2 MiB.
    /// </summary>
    public const int MaxBodyBytes = 2 << 20;
    private const string Scheme = "Bearer ";

    private readonly Database database;
    private readonly Sessions sessions;
    private readonly Presence presence;
    private readonly ILogger log;

    public Dispatcher(IEnumerable<Feature> features, ServerOptions options, Database database, Sessions sessions, Presence presence,
        ILogger<Dispatcher> log)
    {
        this.database = database;
        this.sessions = sessions;
        this.presence = presence;
        this.log = log;
        Table = new RouteTable(database);
        foreach (var feature in features)
        {
            feature.MapRoutes(Table);
            foreach (var endpoint in ServiceEndpoint.Of(feature))
            {
                Table.Post<ServicePayload, object?>(
                    options.Realm.ServiceRoute(Realm.GameService, endpoint.Name),
                    (request, session, payload) => endpoint.Invoke(database, session, payload, RequestIdOf(request)));
            }
        }
    }

    public RouteTable Table { get; }

    public async Task Handle(HttpContext http)
    {
        try
        {
            var route = Table.Find(http.Request.Method, http.Request.Path.Value ?? "")
                ?? throw new RefusalException(StatusCodes.Status404NotFound, "There is no such route.");
            await route.Answer(http, route.IsPublic ? Session.Nobody : await Authenticate(http.Request));
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            (http.Response.StatusCode, var message) = Explain(error, http.Request);
            await http.Response.WriteAsJsonAsync(new ErrorResponse { message = message }, Json.Options);
        }
    }

    /// <summary>
    /// Without the header the result is null and a command runs unguarded by request ids. A header
    /// that is present but empty gives an empty string, which RequestIds.Check refuses.
    /// </summary>
    private static string? RequestIdOf(HttpRequest request) =>
        request.Headers.TryGetValue(ServicePayload.RequestIdHeader, out var values) ? values.ToString() : null;

    private async Task<Session> Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var found = header.StartsWith(Scheme, StringComparison.Ordinal)
            ? database.Read(Session.Nobody, call => sessions.Find(call, header[Scheme.Length..]))
            : null;
        // A token that was used before costs only the read. An unused one also needs a write, and
        // the request is refused when MarkUsed returns false.
        if (found is not ({ } known, var isUnused) || (isUnused && !await database.Write(known, sessions.MarkUsed)))
            throw new RefusalException(StatusCodes.Status401Unauthorized, ErrorResponse.UnknownToken);

        presence.Stamp(known.PlayerId);
        return known;
    }

    /// <summary>
    /// Only the default case is logged, and its details stay out of the answer. The other cases are
    /// the request's own doing and carry a status that says so.
    /// </summary>
    private (int Status, string Message) Explain(Exception error, HttpRequest request)
    {
        switch (error)
        {
            case RefusalException refusal:
                return (refusal.Status, refusal.Message);
            case BadHttpRequestException bad:
                return (bad.StatusCode, bad.Message);
            case JsonException:
                return (StatusCodes.Status400BadRequest, "The request is malformed.");
            default:
                log.LogError(error, "{Path} failed", request.Path);
                return (StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
