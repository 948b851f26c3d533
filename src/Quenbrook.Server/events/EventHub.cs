using System.Threading.Channels;

namespace Quenbrook.Server;

/// <summary>Hands pushed events to whoever is listening. Nothing is kept for a player who is not.</summary>
internal sealed class EventHub
{
    private const int Backlog = 256;

    private readonly Dictionary<long, List<Channel<PushedEvent>>> listeners = [];
    private readonly Lock gate = new();

    public Channel<PushedEvent> Join(long playerId)
    {
        var listener = Channel.CreateBounded<PushedEvent>(Backlog);
        lock (gate)
        {
            listeners.TryAdd(playerId, []);
            listeners[playerId].Add(listener);
        }

        return listener;
    }

    public void Leave(long playerId, Channel<PushedEvent> listener)
    {
        lock (gate)
        {
            listeners[playerId].Remove(listener);
            if (listeners[playerId].Count == 0)
                listeners.Remove(playerId);
        }
    }

    public void Publish(IEnumerable<PushedEvent> events)
    {
        lock (gate)
        {
            foreach (var pushed in events)
            {
                foreach (var listener in listeners.GetValueOrDefault(pushed.PlayerId) ?? [])
                {
                    // One that has fallen this far behind is cut off, so that it notices and fetches the state anew.
                    if (!listener.Writer.TryWrite(pushed))
                        listener.Writer.TryComplete();
                }
            }
        }
    }
}
