namespace Quenbrook.Protocol;

/// <summary>The clan chest as one member sees it.</summary>
public sealed class ClanChestEventDataResponse : ClanChestEventData
{
    public string? ClanName;
    public List<GroupMember> Members = [];
    public string? ClanChestRewardCollectedWeekId;
    public bool HideClanChest;
    public List<ClanChestEventDataLBEntry> LBEntries = [];
}
