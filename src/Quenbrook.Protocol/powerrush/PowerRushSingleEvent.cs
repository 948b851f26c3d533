namespace Quenbrook.Protocol;

/// <summary>One weekly Power Rush; the days are names from <see cref="QBUtil.WeekDays"/>.</summary>
public sealed class PowerRushSingleEvent
{
    public string? Id;
    public bool IsActive;
    public string? StartDay;
    public string? EndDay;
    public List<TierReward> TierRewards = [];
    public List<string> TierRewardsImagePath = [];
}
