namespace Quenbrook;

/// <summary>One member of a clan, or one row of a clan chest's list.</summary>
internal sealed class ClanMemberInfo : IComparable<ClanMemberInfo>
{
    private const double OnlineSeconds = 350;
    private const double ClockSkewSeconds = 300;

    private long lastOnline;

    public ClanMemberInfo(GroupMember member) => (Id, Level) = (member.playerId, 1);

    public ClanMemberInfo(ClanChestEventDataLBEntry entry, int rank) =>
        (Id, Name, TotalStars, Rank) = (entry.PlayerId, entry.PlayerName ?? "", entry.Stars, rank);

    public long Id { get; }

    public string ID => Util.ToString(Id);

    public int Rank { get; set; }

    public string Name { get; private set; } = "";

    public int Level { get; private set; }

    public long TotalStars { get; private set; }

    public bool IsOwner { get; set; }

    public int WeeklyHelp { get; set; }

    public int CurrentWeek { get; set; }

    public int ChampionsLeaguesWon { get; set; }

    /// <summary>The player's own row always is.</summary>
    public bool IsOnline => LastActivityDuration < OnlineSeconds || Id == BeamableManager.Instance.UserId;

    /// <summary>Seconds since the member was last online. A time far in the future counts as just offline.</summary>
    public double LastActivityDuration =>
        (QBUtil.ToUnixTimeInMilieconds(Time.UtcNow) - (double)lastOnline) / 1000 is var seconds and > -ClockSkewSeconds
            ? seconds
            : OnlineSeconds;

    public void UpdateInfo(ClanMemberData data)
    {
        (Name, Level, TotalStars, lastOnline) = (data.Name ?? "", data.Level, data.TotalStars, data.LastOnline);
        (ChampionsLeaguesWon, CurrentWeek, WeeklyHelp) = (data.ChampionsLeaguesWon, data.CurrentWeek, data.WeeklyHelp);
    }

    public int CompareTo(ClanMemberInfo? other) => other is null ? 1 : (TotalStars, Level).CompareTo((other.TotalStars, other.Level));
}
