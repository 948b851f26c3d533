namespace Quenbrook.Playtest;

/// <summary>How one seed of the <see cref="Monkey"/> went. It ends at its first fault.</summary>
internal sealed record MonkeyRun(TimeSpan Played, string? Fault, bool IsSoftLock);
