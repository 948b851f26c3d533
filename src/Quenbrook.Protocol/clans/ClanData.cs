/*
 * Carries one clan's record inside the clan and search responses; its texts start non-null, and
 * memberCount starts at 1, not 0.
 */
namespace Quenbrook.Protocol;

/// <summary>What a clan tells about itself.</summary>
public sealed class ClanData
{
    public long clanID;
    public string clanName = "";
    public string country = "";
    public string clanDesc = "";
    public string clanType = "open";
    public string clanBadge = "";
    public int lastWeekHelp;
    public int currentWeek;
    public int requirementLevel;
    public int score;
    public int memberCount = 1;
}
