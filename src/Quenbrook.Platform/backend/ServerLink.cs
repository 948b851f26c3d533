namespace Quenbrook.Platform;

/// <summary>Where the server is.</summary>
/// <param name="Name">What the player's token for it is stored under.</param>
/// <param name="Locate">Gives its address, which for a server that is still starting takes a moment.</param>
public sealed record ServerLink(string Name, Func<Task<Uri>> Locate)
{
    public Realm Realm { get; init; } = EnvironmentSettings.Realm;

    /// <summary>Makes a handler that every request passes through, on the main thread, before it leaves.</summary>
    public Func<DelegatingHandler>? Interceptor { get; init; }

    public static ServerLink Remote(Uri address) => new(address.GetLeftPart(UriPartial.Authority), () => Task.FromResult(address));

    /// <summary>The game's own server, which has another port at every start but stays the same server.</summary>
    public static ServerLink Local(Func<Task<Uri>> locate) => new("local", locate);
}
