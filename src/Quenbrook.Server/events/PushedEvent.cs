namespace Quenbrook.Server;

/// <summary>A named JSON text on its way to one player's running games.</summary>
internal sealed record PushedEvent(long PlayerId, string Name, string Body);
