namespace Quenbrook.Protocol;

/// <summary>The ids of the leaderboards. The friends' board has none.</summary>
public static class BoardIds
{
    public const string World = "leaderboards.Global";
    public const string Clans = "leaderboards.ClanLB";

    /// <summary>Followed by a country code.</summary>
    public const string CountryPrefix = "CountryLB_";
}
