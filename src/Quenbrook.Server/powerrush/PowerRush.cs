namespace Quenbrook.Server;

/// <summary>Names the Power Rush that follows one that has ended. Tiers are kept by the game alone.</summary>
internal sealed class PowerRush(Content content) : Feature
{
    [Query]
    public PowerupRushEventData GetRunningPowerupEventData(Call call, [Caller] long userId)
    {
        // An event is over at 23:59:59, yet the calendar names it for that last second, and a game would announce it again.
        var running = PowerRushSchedule.RunningAt(content.Events.PowerRushEventData, QBUtil.GetPSTTime(call.Now.AddSeconds(1)));
        running.uniqueEventId ??= "";
        return running;
    }
}
