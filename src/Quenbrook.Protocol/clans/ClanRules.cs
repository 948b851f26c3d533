/*
 * Holds the clan limits as compile-time constants, so an assembly built against them keeps the old
 * values until it is rebuilt.
 */
namespace Quenbrook.Protocol;

/// <summary>The limits that the game shows and the server enforces.</summary>
public static class ClanRules
{
    public const int UnlockLevel = 15;
    public const int MaxMembers = 50;
    public const int ShortestName = 4;
    public const int LongestName = 20;
    public const int LongestDescription = 200;
    public const int LongestMessage = 300;
    public const int Badges = 20;
    /// <summary>
    /// Six hours, as 6 × 3600.
    /// </summary>
    public const int SecondsBetweenAsks = 21600;
    public const int LivesPerAsk = 5;
    public const int HelpsPerHour = 10;

    public const string Open = "Open";
    public const string Close = "Close";
    public const string LeaderRole = "leader";

    /// <summary>
    /// Formats with the invariant culture, so the machine's locale cannot change the name: 7 gives
    /// "clan_badge_7".
    /// </summary>
    public static string BadgeName(int number) => FormattableString.Invariant($"clan_badge_{number}");
}
