namespace Quenbrook.Platform;

/// <summary>Whether the analytics service can take events.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
