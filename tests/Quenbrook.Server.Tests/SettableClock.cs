namespace Quenbrook.Server.Tests;

/// <summary>A clock that shows what it is set to: at first, a Wednesday noon.</summary>
internal sealed class SettableClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
