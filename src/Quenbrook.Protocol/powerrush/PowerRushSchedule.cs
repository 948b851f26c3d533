namespace Quenbrook.Protocol;

/// <summary>The weekly Power Rush calendar, which game and server work out alike.</summary>
public static class PowerRushSchedule
{
    private const int Week = 7;

    /// <summary>The first active event whose days include today, or a record without ids. Unknown day names never match.</summary>
    public static PowerupRushEventData RunningAt(PowerRushConfig config, DateTime pacificNow)
    {
        foreach (var rush in config.AllEvents.Where(rush => rush.IsActive))
        {
            var (first, last) = (QBUtil.WeekDays.IndexOf(rush.StartDay ?? ""), QBUtil.WeekDays.IndexOf(rush.EndDay ?? ""));
            var (daysRun, daysAfterFirst) = (DaysFrom(first, (int)pacificNow.DayOfWeek), DaysFrom(first, last));
            if (first < 0 || last < 0 || daysRun > daysAfterFirst)
                continue;

            var start = pacificNow.Date.AddDays(-daysRun);
            var end = QBUtil.GetUTCFromPST(start.AddDays(daysAfterFirst + 1).AddSeconds(-1));
            return new PowerupRushEventData
            {
                currentEvent = rush.Id,
                uniqueEventId = $"{rush.Id}_{start.Day}_{start.Month}_{start.Year}",
                eventEndTimeStamp = QBUtil.ToUnixTimeInMilieconds(DateTime.SpecifyKind(end, DateTimeKind.Utc)),
            };
        }
        return new PowerupRushEventData();
    }

    private static int DaysFrom(int day, int laterDay) => (laterDay - day + Week) % Week;
}
