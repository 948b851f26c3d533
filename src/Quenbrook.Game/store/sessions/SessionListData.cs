namespace Quenbrook;

/// <summary>The sessions of today and of the three days before.</summary>
internal sealed class SessionListData
{
    public const int DAYS_TO_KEEP_SESSION_DATA = 3;

    // Damaged averages must not make an endless history.
    private const int MostSessionsADay = 1440;

    public List<SessionData> PastSessions = [];

    private static DateTime WindowStart => Time.LocalNow.Date.AddDays(-DAYS_TO_KEEP_SESSION_DATA);

    /// <summary>A made-up history with these averages, for a device that has none of its own.</summary>
    public static SessionListData WithAverages(float dailyPlayTime, float sessionLength)
    {
        var ratio = sessionLength > 0 ? dailyPlayTime / sessionLength : 1;
        if (!float.IsFinite(ratio))
            return new SessionListData();

        var perDay = (int)Math.Clamp(ratio, 1, MostSessionsADay);
        return new SessionListData
        {
            PastSessions = [.. Enumerable.Range(0, DAYS_TO_KEEP_SESSION_DATA * perDay)
                .Select(index => SessionData.StartingAt(WindowStart.AddHours(index * (24 / perDay)), sessionLength))],
        };
    }

    public void DropOldSessions() => PastSessions.RemoveAll(session => session is null || session.StartedBefore(WindowStart));

    public (float DailyPlayTime, float SessionLength) Averages()
    {
        var total = PastSessions.Sum(session => session.SessionDuration);
        return (total / DAYS_TO_KEEP_SESSION_DATA, total / Math.Max(PastSessions.Count, 1));
    }
}
