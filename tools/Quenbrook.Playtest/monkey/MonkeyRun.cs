namespace Quenbrook.Playtest;

/// <summary>How one seed of the <see cref="Monkey"/> went. It ends at its first fault.</summary>
/// <param name="LevelsLostAsked">How often the player went back in levels after asking for it, as by deleting the profile.</param>
internal sealed record MonkeyRun(TimeSpan Played, string? Fault, bool IsSoftLock, int LevelsLostAsked);
