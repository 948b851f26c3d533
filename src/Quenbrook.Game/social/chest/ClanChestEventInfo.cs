namespace Quenbrook;

/// <summary>One week's clan chest.</summary>
internal sealed class ClanChestEventInfo
{
    public string m_eventId { get; set; } = "";

    public string m_eventWeekId { get; set; } = "";

    public bool IsEventRunning { get; set; }

    public bool IsTargetAchieved { get; set; }
}
