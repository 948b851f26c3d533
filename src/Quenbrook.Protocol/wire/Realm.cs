namespace Quenbrook.Protocol;

/// <summary>The customer and realm ids, which game and server must agree on: they are part of every service route.</summary>
public sealed record Realm(string CustomerId, string RealmId)
{
    public const string GameService = "QBGameService";

    public string ServiceRoute(string service, string endpoint) => $"/basic/{CustomerId}.{RealmId}.micro_{service}/{endpoint}";
}
