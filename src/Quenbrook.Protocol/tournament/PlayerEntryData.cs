namespace Quenbrook.Protocol;

/// <summary>One player's row in a tournament group.</summary>
public sealed class PlayerEntryData
{
    public string? PlayerId;
    public string? PlayerName;
    public int LastLevel;
    public int StarCount;
    public string? ClanId;
    public string? ClanName;
    public int EntryNumber;
}
