namespace Quenbrook;

/// <summary>Reports a rewarded video that was watched to its end.</summary>
internal static class AdWatchReport
{
    private const string EventName = "event_adwatch";

    public static void Send(string placement, AnalyticsParameter earned)
    {
        var where = new AnalyticsParameter("placement", placement);
        CustomAnalyticsEvent.LogEvent(EventName, [earned, where]);
        GameHost.Current.Get<ISocialEvents>().LogAppEvent(EventName, [where]);
    }
}
