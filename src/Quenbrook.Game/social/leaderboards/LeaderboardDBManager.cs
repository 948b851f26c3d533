/*
 * Asks the server for the four boards in one request, keeps the rows as typed lists and tells
 * listeners when they are there. LeaderboardsScreen calls UpdateLeaderboardData when it is
 * selected, and refills its live panels on DataArrived. The panels read the lists through
 * BoardPanel, which turns them into null while DataLoaded is false. PushScore goes the other way
 * and sends the player's own stars, level and clan, without touching the lists.
 */
namespace Quenbrook;

/// <summary>A copy of the four leaderboards. It lives with the menu scene, so they are fetched anew after every level.</summary>
internal sealed class LeaderboardDBManager : Behaviour
{
    public event Action? DataArrived;

    public static LeaderboardDBManager Instance => GameHost.Current.Get<LeaderboardDBManager>();

    public IReadOnlyList<LeaderboardUserData> CountryLbList { get; private set; } = [];

    public IReadOnlyList<LeaderboardUserData> WorldLbList { get; private set; } = [];

    public IReadOnlyList<LeaderboardUserData> FBLbList { get; private set; } = [];

    public IReadOnlyList<ClanLeaderboardItemInfo> ClanLBList { get; private set; } = [];

    public LeaderboardUserData? SelfWorldRank { get; private set; }

    public LeaderboardUserData? SelfCountryRank { get; private set; }

    public bool DataLoaded { get; private set; }

    private static BeamableManager Backend => BeamableManager.Instance;

    /// <summary>Posts the player's own row. After a failure, the next push makes up for it.</summary>
    public static void PushScore()
    {
        if (!Utility.CheckInternet || !Backend.HasConnectivity)
            return;
        var (player, clan) = (LocalDataManager.Instance.UserData, ClanManager.Current?.MyClan);
        // The row is posted under the player's name, so nothing is sent until there is one.
        if (string.IsNullOrEmpty(player.PlayerName))
        {
            Log.Info("LeaderboardDBManager PushScore PlayerName is not set");
            return;
        }
        BeamableServerAPIHandler.Instance.SetScore(
            BoardIds.World, Backend.PlayerCountry, BoardIds.Clans, clan?.ClanId ?? "", QBUtil.ParseLong(clan?.OwnerId),
            StatsManager.SharedName(player.PlayerName), player.TotalStars, player.CurrentMatchThreeLevel, clan?.ClanName ?? "",
            clan?.ClanBadge ?? "", championsLeaguesWon: 0, Backend.FBId).IgnoreFailure().Forget();
    }

    /// <summary>Fetches the boards, unless it has them.</summary>
    public void UpdateLeaderboardData()
    {
        // The world's list stands for the four of them: while it is empty, selecting the screen
        // asks the server again, which also makes up for a failed fetch.
        if (WorldLbList.Count == 0)
            Fetch().Forget();
    }

    protected override void OnCreate() => ClaimSingleInstance<LeaderboardDBManager>();

    private static List<LeaderboardUserData> Players(List<QBRankEntry> rows) => rows.ConvertAll(row => new LeaderboardUserData(row));

    private async Task Fetch()
    {
        var reply = await BeamableServerAPIHandler.Instance.GetLeaderboard(
            Backend.UserId, BoardIds.World, BoardIds.CountryPrefix + Backend.PlayerCountry, BoardIds.Clans);
        // The scene may have gone during the wait. Without a reply DataLoaded stays as it was, so
        // the pages go on showing that they load.
        if (reply is null || IsDestroyed)
            return;
        (WorldLbList, CountryLbList, FBLbList) = (Players(reply.worldLB), Players(reply.countryLB), Players(reply.socialLB));
        ClanLBList = reply.clanLB.ConvertAll(row => new ClanLeaderboardItemInfo(row));
        // A reply without the player's own row leaves the former one in place, here and for the
        // country.
        SelfWorldRank = reply.selfWorld is { } inWorld ? new(inWorld) : SelfWorldRank;
        SelfCountryRank = reply.selfCountry is { } inCountry ? new(inCountry) : SelfCountryRank;
        // Set after the lists and before the event, because the handlers read both at once.
        DataLoaded = true;
        DataArrived?.Invoke();
    }
}
