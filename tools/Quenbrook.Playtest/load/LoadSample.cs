namespace Quenbrook.Playtest;

/// <summary>How one call of a <see cref="LoadRun"/> went.</summary>
internal readonly record struct LoadSample(string Name, double Milliseconds, string? Error);
