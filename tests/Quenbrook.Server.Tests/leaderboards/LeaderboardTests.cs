/*
 * Checks the world, country and clan boards against the scores sent to them. Tests send scores
 * with SetScore, read the boards with Boards, and compare ranks, order and clan names with what
 * they work out themselves. They also hold scores to the levels the game has, a number that a
 * bundle's configuration text can raise.
 */
using System.IO.Compression;
using System.Net;

namespace Quenbrook.Server.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public async Task Own_ranks_agree_with_a_plain_sort_through_ties_moves_and_resets()
    {
        await using var server = await ServerUnderTest.Start();
        // The fixed seed repeats the same draws. With 130 players and 20 possible scores, ties are
        // certain.
        var (random, scores) = (new Random(5), new Dictionary<Player, (string Country, int Stars)>());
        var players = await Task.WhenAll(Enumerable.Range(0, 130).Select(_ => server.NewPlayer()));
        // The second round gives the players new countries and scores, so the boards must drop the
        // old ones, even where a score falls.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            scores = players.ToDictionary(player => player, _ => (random.Next(2) == 0 ? "DE" : "FR", random.Next(20)));
            await Task.WhenAll(scores.Select(score => SetScore(score.Key, score.Value.Country, score.Value.Stars)));
        }
        await players[0].Call("ResetPlayerProgression");
        // The reset player leaves the boards, hence Skip(1). Equal stars are ranked by the lower
        // id.
        var world = players.Skip(1).OrderByDescending(player => scores[player].Stars).ThenBy(player => player.Id).ToList();

        foreach (var player in world)
        {
            var country = world.FindAll(other => scores[other].Country == scores[player].Country);
            var boards = await Boards(player, scores[player].Country);
            Assert.Equal((world.IndexOf(player) + 1, country.IndexOf(player) + 1), (boards.selfWorld!.rank, boards.selfCountry!.rank));
            // The world board stops at 100 rows, yet players beyond it still get their own rank;
            // the country board is compared whole.
            Assert.Equal(world.Take(100).Select(other => other.Id), boards.worldLB.Select(row => row.playerId));
            Assert.Equal(country.Select(other => other.Id), boards.countryLB.Select(row => row.playerId));
        }
    }

    [Fact]
    public async Task A_score_counts_for_the_clan_that_the_player_is_in_not_the_one_named()
    {
        await using var server = await ServerUnderTest.Start();
        var (founder, outsider) = (await server.NewPlayer(), await server.NewPlayer());
        await SetScore(founder, "", 30, level: 15);
        var clan = await founder.Call<GroupCreateResponse>("CreateClan", "Dabblers", "Open", 0, 50, new ClanData { clanBadge = "clan_badge_3" });

        await SetScore(founder, "", 40, level: 21);
        await SetScore(outsider, "", 90, level: 50, clanId: $"{clan.group.id}");

        var boards = await Boards(founder, "");
        // The clan's score of 20 is not raised by the outsider's 90, although that call named the
        // clan. In the rows below, the outsider comes first with no clan name, and the founder
        // shows Dabblers, not the Forged that SetScore sends.
        Assert.Equal(20, Assert.Single(boards.clanLB).score);
        Assert.Equal(["", "Dabblers"], boards.countryLB.Select(row => QBUtilStats.GetStatString(row.stats, "ClanName")));
    }

    /// <summary>
    /// The accepted rows follow three stars a level: level 10 allows 30, and level 61, one past the
    /// last of 60, allows 180. So 31 and 181 are too many, and level 62 is refused even with no
    /// stars. The last three rows give an unknown, an empty and a swapped board.
    /// </summary>
    [Theory]
    [InlineData(BoardIds.World, BoardIds.Clans, 180, 61, true)]
    [InlineData(BoardIds.World, BoardIds.Clans, 30, 10, true)]
    [InlineData(BoardIds.World, BoardIds.Clans, 31, 10, false)]
    [InlineData(BoardIds.World, BoardIds.Clans, 181, 61, false)]
    [InlineData(BoardIds.World, BoardIds.Clans, 0, 62, false)]
    [InlineData(BoardIds.World, BoardIds.Clans, int.MaxValue, int.MaxValue, false)]
    [InlineData("leaderboards.Mine", BoardIds.Clans, 3, 2, false)]
    [InlineData(BoardIds.World, "", 3, 2, false)]
    [InlineData(BoardIds.Clans, BoardIds.World, 3, 2, false)]
    public async Task A_score_is_taken_only_for_the_known_boards_and_within_the_levels_that_the_game_has(
        string worldId, string clanId, int stars, int level, bool taken)
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        var before = server.Dump();

        var sent = player.Call("SetScore", worldId, "DE", clanId, "", 0, "Wren", stars, level, "", "", 0, "");

        if (taken)
        {
            await sent;
            Assert.Equal(stars, (await Boards(player, "DE")).selfWorld!.score);
        }
        else
        {
            await Player.AssertRefused(sent, HttpStatusCode.BadRequest);
            Assert.Equal(before, server.Dump());
        }
    }

    [Fact]
    public async Task A_bundle_that_lengthens_the_map_lengthens_it_for_the_scores_too()
    {
        await using var server = await ServerUnderTest.Start();
        var files = Directory.CreateDirectory(Path.Combine(server.Options.DataFolder, "files"));
        // The archive is complete only when disposed, so the block ends before the server is given
        // the bundle.
        using (var zip = ZipFile.Open(Path.Combine(files.FullName, "longer.zip"), ZipArchiveMode.Create))
        {
            // Of two texts of one name, a game reads the last.
            foreach (var (entry, last) in new[] { ("old/MISCELLANEOUS_CONFIG.json", 70), ("config/MISCELLANEOUS_CONFIG.json", 80) })
            {
                await using var text = new StreamWriter(zip.CreateEntry(entry).Open());
                await text.WriteAsync($$"""{"MaxLives": 5, "MaxLevels": {{last}}}""");
            }
        }
        await server.WithFile("bundles.json", """
            { "assetBundles": { "assetBundleList": [
              { "name": "config_segment_a", "version": "1.0.0", "checksum": 1, "url": "/files/longer.zip", "lastModified": 1773230400000 }
            ] } }
            """);
        var player = await server.NewPlayer();

        // Level 75 fits a map of 80 levels but not one of 70 or 60, so the last entry was read.
        // Level 81 is then one past the end with 3 × 80 = 240 stars, and 82 is too high although
        // 200 stars would fit.
        await SetScore(player, "DE", stars: 200, level: 75);
        await player.Call("SetProtectedPlayerStats", player.Id, new Dictionary<string, string> { ["CurrentLevel"] = "81", ["TotalStars"] = "240" });

        Assert.Equal(200, (await Boards(player, "DE")).selfWorld!.score);
        await Player.AssertRefused(SetScore(player, "DE", stars: 200, level: 82), HttpStatusCode.BadRequest);
    }

    private static Task SetScore(Player player, string country, int stars, int level = 10, string clanId = "") => player.Call(
        "SetScore", BoardIds.World, country, BoardIds.Clans, clanId, 0, "Wren", stars, level, "Forged", "clan_badge_1", 0, "");

    private static Task<LeaderboardDataResponse> Boards(Player player, string country) =>
        player.Call<LeaderboardDataResponse>("GetLeaderboard", player.Id, BoardIds.World, BoardIds.CountryPrefix + country, BoardIds.Clans);
}
