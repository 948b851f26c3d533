namespace Quenbrook;

/// <summary>What differs between one start of the game and another.</summary>
public sealed record GameOptions
{
    /// <summary>The server's address; null plays offline.</summary>
    public Uri? Server { get; init; }

    /// <summary>Stops at the debug panel on start-up and unlocks the developers' tools.</summary>
    public bool DebugBuild { get; init; }
}
