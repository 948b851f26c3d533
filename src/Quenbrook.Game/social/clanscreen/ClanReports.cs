/*
 * Sends clan events with the same three leading parameters, name, type and member count, followed
 * by whatever the caller adds.
 */
namespace Quenbrook;

/// <summary>The analytics events about a clan.</summary>
internal static class ClanReports
{
    public static void Send(string eventName, ClanInfo clan, int memberCount, params ReadOnlySpan<AnalyticsParameter> more) =>
        CustomAnalyticsEvent.LogEvent(eventName,
        [
            new("team_name", clan.ClanName),
            new("team_type", clan.ClanType.ToString()),
            new("team_member_count", memberCount),
            .. more,
        ]);

    /// <summary>
    /// Sends nothing when the player has no clan.
    /// </summary>
    public static void SendForMyClan(string eventName, params ReadOnlySpan<AnalyticsParameter> more)
    {
        if (ClanManager.Instance.MyClan is { } clan)
            Send(eventName, clan, clan.MemberCount, more);
    }

    /// <summary>
    /// Whole seconds since the message was sent, cut rather than rounded: 59.9 becomes 59.
    /// </summary>
    public static AnalyticsParameter ResponseDuration(ChatMessageInfo message) =>
        new("response_duration", (int)(Time.UtcNow - message.SendTime).TotalSeconds);
}
