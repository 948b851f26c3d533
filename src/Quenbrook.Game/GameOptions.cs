namespace Quenbrook;

/// <summary>What differs between one start of the game and another.</summary>
public sealed record GameOptions
{
    /// <summary>Where the server is; null plays offline.</summary>
    public ServerLink? Server { get; init; }

    /// <summary>
    /// Gives the public half of the key that the server signs receipts with, which checks them in a game without a server;
    /// null while the game has none. A game with a server leaves every receipt to it.
    /// </summary>
    public Func<string?> ReceiptKey { get; init; } = () => null;

    public Secret? MovedAccountPassword { get; init; } = EnvironmentSettings.MovedAccountPassword;

    /// <summary>Wipes the store, the preferences and the account keys on this device, and quits.</summary>
    public bool ForceRelogin { get; init; }

    public Addresses Addresses { get; init; } = Addresses.FromEnvironment();

    public bool EnableAds { get; init; } = true;

    /// <summary>Stops at the debug panel on start-up and unlocks the developers' tools.</summary>
    public bool DebugBuild { get; init; }

    /// <summary>The ad provider's application key.</summary>
    public string AdsKey { get; init; } = Environment.GetEnvironmentVariable("QUENBROOK_ADS_KEY") ?? "";

    /// <summary>The attribution service's developer key.</summary>
    public string AttributionKey { get; init; } = Environment.GetEnvironmentVariable("QUENBROOK_ATTRIBUTION_KEY") ?? "";
}
