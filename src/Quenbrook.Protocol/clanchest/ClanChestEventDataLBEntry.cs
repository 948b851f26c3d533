namespace Quenbrook.Protocol;

/// <summary>The stars that one member put into the clan chest.</summary>
public sealed class ClanChestEventDataLBEntry
{
    public long PlayerId;
    public long GroupId;
    public string? PlayerName;
    public string? EventId;
    public int Stars;
}
