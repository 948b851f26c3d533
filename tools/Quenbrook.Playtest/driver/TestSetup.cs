namespace Quenbrook.Playtest;

/// <summary>The device that a <see cref="TestGame"/> runs on.</summary>
internal sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday noon, well clear of the ends of the day and the week.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A clock to share with a server or another player; without one the game gets its own, set to <see cref="Date"/>.</summary>
    public ManualClock? Clock { get; init; }

    /// <summary>The size in pixels at which the benchmarks draw.</summary>
    public Vector2 Size { get; init; } = new(540, 960);

    /// <summary>The server that the game plays on; without one it is offline.</summary>
    public TestServer? Server { get; init; }

    public GameOptions Game { get; init; } = new();

    /// <summary>Runs on each new host before the game is installed: the place to provide services and to write preferences.</summary>
    public Action<GameHost>? Prepare { get; init; }
}
