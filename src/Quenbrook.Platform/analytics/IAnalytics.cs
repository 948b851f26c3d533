namespace Quenbrook.Platform;

/// <summary>The analytics service. Any thread may log an event.</summary>
public interface IAnalytics
{
    DependencyStatus CheckDependencies();

    void FixDependencies();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
