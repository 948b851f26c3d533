namespace Quenbrook.Protocol;

/// <summary>When Power Rush unlocks, and its weekly schedule.</summary>
public sealed class PowerRushConfig
{
    public int TierChangeShowcaseLevel;
    public int UnlockLevel;
    public List<PowerRushSingleEvent> AllEvents = [];
}
