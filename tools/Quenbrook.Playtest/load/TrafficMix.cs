namespace Quenbrook.Playtest;

/// <summary>The calls of a sitting (a start, a few levels, a look at the clan and the boards), each with its share in a hundred.</summary>
internal static class TrafficMix
{
    public const string Leaderboard = "GetLeaderboard";

    private static readonly Errand[] Errands =
    [
        Service(8, "GetServerTime", _ => []),
        Service(3, "GetPlayerCloudData", _ => []),
        Service(24, "UpdatePlayerCloudData", player => [SaveChange(player)]),
        Service(3, "SetProtectedPlayerStats", player => [player.Id, new Dictionary<string, string> { ["LastOnline"] = Fresh(1000) }]),
        Service(3, "GetNews", _ => ["android"]),
        Service(3, "GetLifeInventory", player => [player.Id]),
        Service(11, "SetScore", player =>
        [
            BoardIds.World, player.Country, BoardIds.Clans, "", 0, player.Name, player.Stars + Random.Shared.Next(4), player.Level,
            "", "", 0, "",
        ]),
        Service(3, Leaderboard, player => [player.Id, BoardIds.World, BoardIds.CountryPrefix + player.Country, BoardIds.Clans]),
        Service(6, "GetStarTournamentRunningData", player => [player.Id]),
        Service(6, "UpdateStarTournamentScore", player => [player.Id, 2]),
        Service(8, "GetCurrentClanChestEventData", player => [player.Id]),
        Service(1, "SearchClan", player => ["", player.Country, player.Level]),
        new(3, Routes.Membership, Routes.Membership, _ => new EmptyRequest()),
        Service(8, "GetClanDetails", player => [player.ClanId]) with { NeedsClan = true },
        Service(5, "UpdateClanChestStars", player => [player.Id, player.ClanId, 2]) with { NeedsClan = true },
        new(3, Routes.RoomHistory, Routes.RoomHistory, player => new RoomRequest(player.RoomId)) { NeedsClan = true },
        new(2, Routes.RoomSend, Routes.RoomSend, player => new RoomRequest(player.RoomId, "", "Good luck, all!")) { NeedsClan = true },
    ];

    private static readonly Errand[] Deck = [.. Errands.SelectMany(errand => Enumerable.Repeat(errand, errand.Share))];

    /// <summary>A call, and a player who could make it.</summary>
    public static (Errand Errand, Resident Player) Draw(IReadOnlyList<Resident> residents)
    {
        var errand = Deck[Random.Shared.Next(Deck.Length)];
        while (true)
        {
            var player = residents[Random.Shared.Next(residents.Count)];
            if (player.ClanId != 0 || !errand.NeedsClan)
                return (errand, player);
        }
    }

    private static Errand Service(int share, string endpoint, Func<Resident, object?[]> arguments) => new(
        share, endpoint, EnvironmentSettings.Realm.ServiceRoute(Realm.GameService, endpoint), player => ServicePayload.Of(arguments(player)));

    private static PlayerCloudData SaveChange(Resident player) => new()
    {
        playerId = player.Id,
        Data = [new("Coins", Fresh(5000)), new("Lives", Fresh(6)), new("LevelSaveDataList", Fresh(1000).PadRight(player.Level * 8, '0'))],
    };

    /// <summary>Writing a value that is stored already would cost the database nothing.</summary>
    private static string Fresh(int limit) => Util.ToString(Random.Shared.Next(limit));
}
