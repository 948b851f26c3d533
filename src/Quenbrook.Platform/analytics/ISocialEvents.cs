namespace Quenbrook.Platform;

/// <summary>The social network's own record of what happens in the game.</summary>
public interface ISocialEvents
{
    void LogAppEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
