namespace Quenbrook.Playtest;

/// <summary>
/// The calls of a sitting (a start, a few levels, a look at the clan and the boards), each with its share in ten thousand.
/// A sitting makes about 33 of them; a player signs in again in about one sitting of 50, and for the first time in one of 150.
/// </summary>
internal static class TrafficMix
{
    public const string Leaderboard = "GetLeaderboard";

    private static readonly Errand[] Errands =
    [
        Service(792, "GetServerTime", _ => []),
        Service(300, "GetPlayerCloudData", _ => []),
        Service(2400, "UpdatePlayerCloudData", player => [SaveChange(player)]),
        Service(300, "SetProtectedPlayerStats", player => [player.Id, new Dictionary<string, string> { ["LastOnline"] = Fresh(1000) }]),
        Service(300, "GetNews", _ => ["android"]),
        Service(300, "GetLifeInventory", player => [player.Id]),
        Service(1100, "SetScore", player =>
        [
            BoardIds.World, player.Country, BoardIds.Clans, "", 0, player.Name, player.Stars + Random.Shared.Next(4), player.Level,
            "", "", 0, "",
        ]),
        Service(300, Leaderboard, player => [player.Id, BoardIds.World, BoardIds.CountryPrefix + player.Country, BoardIds.Clans]),
        Service(600, "GetStarTournamentRunningData", player => [player.Id]),
        Service(600, "UpdateStarTournamentScore", player => [player.Id, 2]),
        Service(800, "GetCurrentClanChestEventData", player => [player.Id]),
        Service(100, "SearchClan", player => ["", player.Country, player.Level]),
        new(300, Routes.Membership, Routes.Membership, _ => new EmptyRequest()),
        Service(800, "GetClanDetails", player => [player.ClanId]) with { NeedsClan = true },
        Service(500, "UpdateClanChestStars", player => [player.Id, player.ClanId, 2]) with { NeedsClan = true },
        new(300, Routes.RoomHistory, Routes.RoomHistory, player => new RoomRequest(player.RoomId)) { NeedsClan = true },
        new(200, Routes.RoomSend, Routes.RoomSend, player => new RoomRequest(player.RoomId, "", "Good luck, all!")) { NeedsClan = true },
        new(6, "SignIn returning", Routes.SignIn, player => player.SignIn!) { NeedsSignIn = true },
        new(2, "SignIn new", Routes.SignIn, _ => Newcomer()),
    ];

    private static readonly Errand[] Deck = [.. Errands.SelectMany(errand => Enumerable.Repeat(errand, errand.Share))];

    /// <summary>A call, and a player who could make it.</summary>
    public static (Errand Errand, Resident Player) Draw(IReadOnlyList<Resident> residents)
    {
        var errand = Deck[Random.Shared.Next(Deck.Length)];
        while (true)
        {
            var player = residents[Random.Shared.Next(residents.Count)];
            if ((player.ClanId != 0 || !errand.NeedsClan) && (player.SignIn is not null || !errand.NeedsSignIn))
                return (errand, player);
        }
    }

    private static Errand Service(int share, string endpoint, Func<Resident, object?[]> arguments) => new(
        share, endpoint, EnvironmentSettings.Realm.ServiceRoute(Realm.GameService, endpoint), player => ServicePayload.Of(arguments(player)));

    /// <summary>A name that nobody has taken yet: that two newcomers draw the same is too unlikely to matter.</summary>
    private static SignInRequest Newcomer() =>
        Population.SignInOf(Random.Shared.Next(3), $"Newt {Random.Shared.NextInt64(long.MaxValue):x}");

    private static PlayerCloudData SaveChange(Resident player) => new()
    {
        playerId = player.Id,
        Data = [new("Coins", Fresh(5000)), new("Lives", Fresh(6)), new("LevelSaveDataList", Fresh(1000).PadRight(player.Level * 8, '0'))],
    };

    /// <summary>Writing a value that is stored already would cost the database nothing.</summary>
    private static string Fresh(int limit) => Util.ToString(Random.Shared.Next(limit));
}
