namespace Quenbrook.Protocol;

/// <summary>What clan mates see of a member.</summary>
public sealed class ClanMemberData
{
    public long PlayerId;
    public int Rank;
    public string? Name;
    public int Level;
    public int TotalStars;
    public int WeeklyHelp;
    public int CurrentWeek;
    public int ChampionsLeaguesWon;
    public long LastOnline;
}
