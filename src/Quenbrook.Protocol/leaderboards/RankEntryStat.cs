namespace Quenbrook.Protocol;

/// <summary>A named value shown in a leaderboard row.</summary>
public sealed class RankEntryStat
{
    public string name = "";
    public string? value;
}
