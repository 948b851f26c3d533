namespace Quenbrook.Protocol;

/// <summary>One week's clan chest; it ends at a time in Unix milliseconds.</summary>
public class ClanChestEventData
{
    public long GroupId;
    public string? WeekId;
    public string? EventId;
    public bool RunningStatus;
    public int TargetStars;
    public long EndDt;
    public int CurrentStars;
    public ClanChestRewards Rewards = new();
}
