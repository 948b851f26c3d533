/*
 * Turns what happens with ads into analytics events. Watched and Interstitial go through Send,
 * which reports to both the game's analytics and the social events, whereas Impression reaches the
 * game's analytics alone.
 */
namespace Quenbrook;

/// <summary>The analytics events about ads.</summary>
internal static class AdReports
{
    /// <param name="earned">What the video paid, for the game's own analytics only.</param>
    public static void Watched(string placement, params ReadOnlySpan<AnalyticsParameter> earned) =>
        Send("event_adwatch", placement, earned);

    public static void Interstitial(int seen)
    {
        CustomAnalyticsEvent.SetUserProperty("interstitial_seen", Util.ToString(seen));
        Send("event_interstitial", "Interstitial");
    }

    public static void Impression(string platform, AdImpression impression)
    {
        // An impression is logged only when it carries both its revenue and the lifetime revenue,
        // as the event sends the two as numbers.
        if (impression is not { Revenue: { } revenue, LifetimeRevenue: { } lifetime })
            return;

        CustomAnalyticsEvent.LogEvent("event_ad_impression",
        [
            new("ad_platform", platform),
            new("ad_source", impression.Network),
            new("ad_unit_name", impression.Unit),
            new("ad_format", impression.InstanceName),
            new("placement", impression.Placement),
            new("currency", "USD"),
            new("value", revenue),
            new("ltr", lifetime),
        ]);
    }

    private static void Send(string name, string placement, params ReadOnlySpan<AnalyticsParameter> earned)
    {
        CustomAnalyticsEvent.LogEvent(name, [.. earned, new("placement", placement)]);
        // Gets the placement alone, without what was earned.
        GameHost.Current.Get<ISocialEvents>().LogAppEvent(name, [new("placement", placement)]);
    }
}
