namespace Quenbrook.Framework;

/// <summary>Everything that a running game takes from the outside world.</summary>
public sealed record HostOptions
{
    /// <summary>The folder that holds the player's files.</summary>
    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The source of every date and timer. Whoever supplies a <see cref="ManualClock"/> also advances it.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Without a window, a frame waits for the work given to <see cref="GameHost.HoldWhile{T}"/>.</summary>
    public bool Headless { get; init; }
}
