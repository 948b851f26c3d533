/*
 * Keeps a request open for each listening game: it joins the hub, writes what the channel
 * delivers, and leaves the hub however the stream ends.
 */
using System.Net.ServerSentEvents;

namespace Quenbrook.Server;

/// <summary>Streams what <see cref="Call.Push"/> sends to a player as server-sent events.</summary>
internal sealed class EventStreams(EventHub hub, IHostApplicationLifetime lifetime) : Feature
{
    public override void MapRoutes(RouteTable routes) => routes.Get(Routes.Events, Stream);

    private async Task Stream(HttpContext http, Session session)
    {
        // Joined before the opening event goes out, so that nothing published after a game sees
        // that event is missed.
        var listener = hub.Join(session.PlayerId);
        try
        {
            // Completing the channel ends ReadAllAsync, so open streams do not hold up a shutdown.
            using var stopping = lifetime.ApplicationStopping.Register(() => listener.Writer.TryComplete());
            var events = listener.Reader.ReadAllAsync()
                .Select(pushed => new SseItem<string>(pushed.Body, pushed.Name))
                .Prepend(new SseItem<string>("{}", Routes.ListeningEvent));
            http.Response.ContentType = "text/event-stream";
            await SseFormatter.WriteAsync(events, http.Response.Body, http.RequestAborted);
        }
        finally
        {
            hub.Leave(session.PlayerId, listener);
        }
    }
}
