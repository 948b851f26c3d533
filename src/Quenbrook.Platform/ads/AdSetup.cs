namespace Quenbrook.Platform;

/// <summary>What the ad provider is told at its start: which app this is, and which kind of player.</summary>
public sealed record AdSetup(string AppKey, string? UserId, int Level, float TotalSpend, IReadOnlyDictionary<string, string> Segment)
{
    public bool Debugging { get; init; }
}
